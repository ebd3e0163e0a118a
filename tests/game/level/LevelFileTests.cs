namespace Tumblewick.Tests;

/// <summary>The rules that the game's own level files must keep, which the reader does not enforce.</summary>
public class LevelFileTests
{
    private const string BoxKey = "BOXAWARDCONFING";

    [Fact]
    public void No_level_inherits_from_the_one_played_before() => Catalogue.With(() =>
    {
        var first = Assets.ReadText("Levels/1.txt")!;
        ForEveryLevel(text =>
        {
            Assert.Equal(Keys(first), Keys(text));
            Assert.Equal(Entries(first, "STREAKBOUNS").Length, Entries(text, "STREAKBOUNS").Length);
        });
    });

    [Fact]
    public void Every_level_reads_and_has_a_goal() => Catalogue.With(() => ForEveryLevel(text =>
    {
        LevelData.ProcessGameDataFromString(text);

        Assert.True(LevelData.star1 > 0 && LevelData.star1 < LevelData.star2 && LevelData.star2 < LevelData.star3, "The stars must rise.");
        Assert.False(LevelData.GetTarget() == TargetType.RescuePets && LevelData.GetTotalTargetCount() == 0, "There is no pet to free.");
        Assert.Equal(LevelData.GetTarget() == TargetType.Round, Catalogue.Row(6)[5] == "53");
        Assert.Equal(LevelData.IsBoxAwardLevel == 1 ? 15 : 0, Entries(text, BoxKey).Length);
    }));

    /// <summary>
    /// A board-clearing win pays at least a point for every ball but the stones, whatever the streak and however few moves are
    /// left, so the first star must cost no more: a win without one leaves the next level locked.
    /// </summary>
    [Fact]
    public void Any_win_of_a_clearing_level_earns_the_first_star() => Catalogue.With(() => ForEveryLevel(text =>
    {
        LevelData.ProcessGameDataFromString(text);
        if (LevelData.GetTarget() != TargetType.Top || LevelData.isGhostGameMode + LevelData.isLadderGameMode + LevelData.isBossGameMode > 0)
        {
            return;
        }

        var stone = $"{GameConstants.StoneBallIdx}";
        var balls = Lines(text).Where(line => char.IsAsciiDigit(line[0])).SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(cell => cell.Split('/')[0]).Count(kind => kind != "0" && kind != stone);
        Assert.True(LevelData.star1 <= balls, $"The first star costs {LevelData.star1} on a board of {balls} balls.");
    }));

    private static void ForEveryLevel(Action<string> check)
    {
        var files = Directory.GetFiles(Path.Combine(Assets.Root, "Levels"));
        Assert.NotEmpty(files);
        Assert.All(files, file => check(File.ReadAllText(file)));
    }

    private static string[] Lines(string text) => text.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static string[] Keys(string text) =>
        [.. Lines(text).Where(line => char.IsLetter(line[0])).Select(line => line.Split(' ')[0]).Where(key => key != BoxKey)];

    private static string[] Entries(string text, string key) => Array.Find(Lines(text), line => line.StartsWith(key + " "))?.Split('/') ?? [];
}
