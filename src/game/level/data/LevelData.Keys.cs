/*
 * Turns the keyed lines of a level file into the static values of the level. TryReadKeyLine looks
 * a line up in the Keys table and passes the rest of it to that key's reader, which parses it and
 * stores the result. A line that no key claims is reported back, and ReadLines then treats it as a
 * map row. Order in the file matters: rows are stored by the current size and boss mode, so those
 * keys must come before the rows. A FormatException from a reader is rethrown by ReadLines with
 * the line's number.
 */
using static Tumblewick.LevelValues;

namespace Tumblewick;

public static partial class LevelData
{
    /// <summary>The keys of a level file, each with what reads its value.</summary>
    private static readonly (string Key, Action<string> Read)[] Keys =
    [
        ("MODE", value => SetTarget(Number(value))),
        ("IsBoxAwardLevel", value => IsBoxAwardLevel = Number(value)),
        ("StartBoxAwardLevel", value => BoxAwardStartLevel = value),
        ("BOXAWARDCONFING", value => BoxAwardCounts(value)), // The box dialog reads this line itself; a count that is no number is named here.
        ("PLAYNEEDGOLD", value => playNeedGold = Number(value)),
        ("WinRestInitScore", value => winRestInitScore = Number(value)),
        ("WinRestInitGold", value => winRestInitGold = Number(value)),
        ("WinRestDeltaScore", value => winRestDeltaScore = Number(value)),
        ("WinRestDeltaGold", value => winRestDeltaGold = Number(value)),
        ("WinRestMaxScore", value => winRestMaxScore = Number(value)),
        ("WinRestMaxGold", value => winRestMaxGold = Number(value)),
        ("ONEBALLBASEGOLD", value => OneBallBaseGold = Number(value)),
        ("ADDFIVEBALLGOLD", value => (addFiveBallGold, addFiveBallGoldAddRate) = Pair(value)),
        ("FIREBALLNEEDGOOD", value => (fireBallBaseGold, fireBallGoldAddRate) = Pair(value)),
        ("LarserBallNeedGold", value => (larserBallBaseGold, larserBallGoldAddRate) = Pair(value)),
        ("MClearBallNeedGold", value => (mClearBallBaseGold, mClearBallGoldAddRate) = Pair(value)),
        ("LVDIFF", value => levelDiffcult = Number(value)),
        ("LVRANDOMBALL", value => levelRandomBall = CheckedColors(value)),
        ("LVBALLSEQ", value => levelBallSeq = CheckedColors(value)),
        ("IsFrogGameMode", value => isFrogGameMode = Number(value)),
        ("IsGhostGameMode", value => isGhostGameMode = Number(value)),
        ("IsLadderGameMode", value => isLadderGameMode = Number(value)),
        ("LadderTargets", value => ladderTargets = value),
        ("LevelWalls", ReadWalls),
        ("SIZE", ReadSize),
        ("LIMIT", ReadMoves),
        ("COLOR LIMIT", value => colors = Number(value)),
        ("STARS", ReadStars),
        ("POWERUPS", value => Numbers(value, powerups!.Length).CopyTo(powerups, 0)),
        ("STREAKBOUNS", ReadStreakBonuses),
        ("RECALLGOLD", value => (reCallGoldUse, reCallGoldAddRate) = Pair(value)),
        ("SPRITEBALL_APPOINT_BALL", ReadAppointments),
        ("IsBossGameMode", value => isBossGameMode = Number(value)),
    ];

    private static bool TryReadKeyLine(string line)
    {
        foreach (var (key, read) in Keys)
        {
            // The space keeps a key from matching a longer word that begins with it. Matching is
            // case-sensitive and from the start of the line, so "COLOR LIMIT 5" is not taken for
            // "LIMIT".
            if (line.StartsWith(key + " ", StringComparison.Ordinal))
            {
                // Replace removes the key wherever it occurs in the line, so a value must not
                // contain its own key.
                read(line.Replace(key, "").Trim());
                return true;
            }
        }

        return false;
    }

    private static void ReadWalls(string value)
    {
        // The line replaces the whole list. A level without it keeps the walls already there,
        // since ResetForReading does not clear them.
        wallInfos.Clear();
        wallInfos.AddRange(Walls(value));
    }

    private static void ReadSize(string value)
    {
        var (columns, rows) = Pair(value);
        // Checked before anything is assigned, so a bad line leaves the old size in force. The
        // limits also keep row * maxCols + col inside the map array: row 2, column 3 is cell 25.
        if (columns != GameConstants.MeshesColumns || rows is < 1 or > GameConstants.MeshesRows)
        {
            throw new FormatException("a level has 11 columns and from 1 to 70 rows");
        }

        (maxCols, maxRows) = (columns, rows);
    }

    private static void ReadMoves(string value)
    {
        // Only the second part is used. It goes through the property, which raises a negative
        // number to 0, so the total stored next is the corrected one.
        LimitAmount = Number(Parts(value, 2)[1]);
        G_totalLimitAmount = LimitAmount;
    }

    private static void ReadStars(string value)
    {
        // Parsed before the first assignment, so a failure here leaves all three scores as they
        // were.
        var scores = Numbers(value, 3);
        (star1, star2, star3) = (scores[0], scores[1], scores[2]);
    }

    private static void ReadStreakBonuses(string value)
    {
        foreach (var (index, entry) in Parts(value, 0).Index())
        {
            // The list grows by one default entry when the line has more entries than are stored.
            // If it has fewer, the tail stays: two entries read over three stored ones leave the
            // third untouched.
            if (index == streakBonusConfig.Count)
            {
                streakBonusConfig.Add(default);
            }

            // The stored entry is passed along with the text, so Streak can build on the earlier
            // values.
            streakBonusConfig[index] = Streak(entry, streakBonusConfig[index]);
        }
    }

    private static void ReadAppointments(string value)
    {
        allSpriteBallAppointDict.Clear();
        foreach (var entry in Parts(value, 0, '|'))
        {
            var cells = Parts(entry, 2);
            // A cell may be the source of one appointment only, while several sources may share a
            // target.
            if (!allSpriteBallAppointDict.TryAdd(Pair(cells[0], ','), Pair(cells[1], ',')))
            {
                throw new FormatException($"the sprite at {cells[0]} has two targets");
            }
        }
    }
}
