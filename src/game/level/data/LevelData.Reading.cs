namespace Tumblewick;

public static partial class LevelData
{
    private const string EmptyCell = "0";
    private const int BossRows = 10;

    /// <summary>The play multiplier scales the bonus values in place, so a level that omits them must inherit them from here.</summary>
    private static (int, int, int, int, int, int)? _winRestAsRead;

    private static (int, int, int, int, int, int) WinRest
    {
        get => (winRestInitScore, winRestInitGold, winRestDeltaScore, winRestDeltaGold, winRestMaxScore, winRestMaxGold);
        set => (winRestInitScore, winRestInitGold, winRestDeltaScore, winRestDeltaGold, winRestMaxScore, winRestMaxGold) = value;
    }

    /// <summary>Fills the record from a level's text; docs/levels.md describes the format.</summary>
    /// <exception cref="LevelFormatException">The text is malformed. The lines before the fault have taken effect.</exception>
    public static void ProcessGameDataFromString(string mapText)
    {
        ResetForReading();
        try
        {
            var pets = ReadLines(mapText);
            CheckIsPlayable();
            SetTotalTargetCount(pets);
        }
        finally
        {
            _winRestAsRead = WinRest;
        }
    }

    private static void ResetForReading()
    {
        levelColors.Clear();
        levelDiffcult = 1;
        isFrogGameMode = isGhostGameMode = isBossGameMode = isLadderGameMode = 0;
        Array.Clear(map);
        WinRest = _winRestAsRead ?? WinRest;
    }

    /// <returns>The number of pets on the map.</returns>
    private static int ReadLines(string mapText)
    {
        var lines = mapText.Split('\n');
        var (row, pets) = (0, 0);
        for (var i = 0; i < lines.Length && row < GameConstants.MeshesRows; i++)
        {
            var line = lines[i].TrimEnd('\r');
            try
            {
                if (line.Length > 0 && !TryReadKeyLine(line))
                {
                    pets += ReadMapRow(line, row++);
                }
            }
            catch (FormatException fault)
            {
                throw new LevelFormatException($"line {i + 1} (\"{line}\"): {fault.Message}", fault);
            }
        }

        return pets;
    }

    /// <returns>The number of pets in the row.</returns>
    private static int ReadMapRow(string line, int row)
    {
        if (isBossGameMode == 1 && row >= BossRows)
        {
            return 0;
        }

        var pets = 0;
        foreach (var (col, cell) in line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (isBossGameMode == 1)
            {
                ReadBossCell(cell, row, col);
            }
            else if (ReadBallCell(cell, row, col))
            {
                pets++;
            }
        }

        return pets;
    }

    /// <returns>Whether the cell holds a pet.</returns>
    private static bool ReadBallCell(string text, int row, int col)
    {
        var cell = Battle.ChangePropBallData(text);
        if (Battle.AnalyseMapData(cell) is not [var kind, ..])
        {
            throw new FormatException($"\"{text}\" is neither a key nor a cell");
        }

        var kinds = LevelEditorBase.Instance.items;
        if (kind < 0 || kind >= kinds.Count)
        {
            throw new FormatException($"there is no ball kind {kind}");
        }

        Store(Battle.ColNeedToHide(row, col) ? EmptyCell : cell, row, col);
        return kind > 0 && kinds[kind].itemType == ItemTypes.Cub;
    }

    private static void ReadBossCell(string cell, int row, int col)
    {
        Store(EmptyCell, row, col);
        if (cell.Length > 1)
        {
            // A step of a path is written "exit/step"; a longer cell without a "/" marks nothing.
            if (cell.Split('/') is [var exit, var step, ..])
            {
                LevelValues.Number(exit);
                LevelValues.Number(step);
            }

            BallAssistMgr.Instance.AddPath(cell, row, col);
        }
        else if (cell[0] is >= '1' and <= '9')
        {
            BallAssistMgr.Instance.AddBossOutInfo(-1, row, col);
        }
        else if (cell != EmptyCell)
        {
            throw new FormatException($"\"{cell}\" is neither an out of the boss nor a step of its path");
        }
    }

    private static void Store(string cell, int row, int col)
    {
        if (col >= maxCols)
        {
            throw new FormatException(maxCols == 0 ? "\"SIZE\" must come before the rows" : $"the row has more than {maxCols} cells");
        }

        map[(row * maxCols) + col] = cell;
    }

    private static void CheckIsPlayable()
    {
        if (targetManager is null)
        {
            throw new LevelFormatException("there is no \"MODE\" line");
        }

        // A level may leave out its size and keep the one before; the first level read has none to keep.
        if (maxRows == 0)
        {
            throw new LevelFormatException("there is no \"SIZE\" line");
        }

        if (levelRandomBall.Length == 0 && Battle.FindMapColors(map).Count == 0)
        {
            throw new LevelFormatException("neither the map nor \"LVRANDOMBALL\" names a colour");
        }
    }
}
