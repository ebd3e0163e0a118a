/*
 * Checks how the player's progress is exchanged with a game server, played here by a
 * `LoopbackServer`. Opening the map asks for the stored record; the reply either replaces the
 * local progress, makes the game send its own, or is ignored. The tests set the host before the
 * map opens, wait for the network, and compare the saved state through `Progress`. The merged flag
 * in that text decides whether the record is asked for again.
 */
using System.Net;
using static Tumblewick.Tests.LoopbackServer;

namespace Tumblewick.Tests;

public class ProgressSyncTests
{
    /// <summary>
    /// Progress at level 4 with two stars gives levels 1 to 3 their stars and leaves levels 4 to 6
    /// at 0.
    /// </summary>
    private const string OwnProgress = "777 gold, level 4, stars 222000, merged 0";

    [Fact]
    public void A_server_without_a_record_is_sent_ours_and_then_every_change_of_gold() => Scenario.Run(game =>
    {
        // The reply "nil" means that the server has no record.
        using var server = new LoopbackServer(_ => Reply(200, "nil"));
        OpenMapWith(game, server);
        game.WaitForNetwork();

        InitScript.Instance.AddGems(23);
        game.WaitForNetwork();

        string Form(int gold) => $$"""UserData={"userid":"{{Device.Id}}","gold":{{gold}},"passedLv":4,"stars":"2220"}""";
        // The map's question is followed by our record of 777 gold, then by one for the added 23,
        // making 800. The stars have one digit per level up to 4.
        Assert.Equal(
            [$"POST /getdata {Form(777)}", $"POST /savedata {Form(777)}", $"POST /savedata {Form(800)}"],
            server.Requests.Select(request => $"{request.Method} {request.Path} {WebUtility.UrlDecode(request.Body)}"));
        Assert.Equal("application/x-www-form-urlencoded", server.Requests.First().Headers["Content-Type"]);
    });

    /// <summary>
    /// Stars are read for the levels below `passedLv`: with level 6 and "321", levels 1 to 3 get 3,
    /// 2 and 1, and levels 4 and 5, which have no digit, get 3. Later levels keep their own stars,
    /// and the "x" at level 3 of the last case is not read. The level is capped at 60.
    /// </summary>
    [Theory]
    [InlineData("""{"userid":"x","gold":50,"passedLv":6,"stars":"321"}""", "50 gold, level 6, stars 321330, merged 1")]
    [InlineData("""{"userid":7,"gold":9000,"passedLv":2,"stars":"1"}""", "9000 gold, level 2, stars 122000, merged 1")]
    [InlineData("""{"gold":5,"passedLv":2000000000}""", "5 gold, level 60, stars 333333, merged 1")]
    [InlineData("""{"gold":5,"passedLv":3,"stars":"21x9"}""", "5 gold, level 3, stars 212000, merged 1")]
    public void A_good_record_wins_and_is_not_asked_for_again(string record, string progress) => Scenario.Run(game =>
    {
        using var server = new LoopbackServer(_ => Reply(200, record));
        OpenMapWith(game, server);
        game.WaitForNetwork();

        GameMgr.Instance.GetNetData();
        game.WaitForNetwork();

        Assert.Equal(progress, Progress());
        Assert.False(Prefs.HasKey(GameMgr.Instance.GetLevelKey(61)));
        // The second `GetNetData` sent nothing, because the merge was already marked as done.
        Assert.Single(server.Requests);
    });

    [Fact]
    public void A_bad_reply_changes_nothing() => Scenario.Run(game =>
    {
        const string good = """{"gold":1,"passedLv":3,"stars":"11"}""";
        // One reply per way to fail: an error status, a broken connection, a star of 7 or "x", a
        // fractional level, negative gold, JSON cut off inside a key, JSON that is no object, an
        // empty body and a reply that is not HTTP.
        Queue<string> replies = new(
        [
            Reply(500, good),
            Reply(200, good, missingBytes: 5),
            Reply(200, """{"gold":1,"passedLv":3,"stars":"17"}"""),
            Reply(200, """{"gold":1,"passedLv":3,"stars":"1x"}"""),
            Reply(200, """{"gold":1,"passedLv":2.5}"""),
            Reply(200, """{"gold":-1,"passedLv":3}"""),
            Reply(200, good[..^9]),
            Reply(200, "[]"),
            Reply(200, "null"),
            Reply(200),
            "This is no HTTP.\r\n\r\n",
        ]);
        // Taken now, since the queue shrinks with each request.
        var count = replies.Count;
        using var server = new LoopbackServer(_ => replies.Dequeue());
        OpenMapWith(game, server);
        game.WaitForNetwork();

        // Opening the map used up the first reply, so the loop asks for the other ten. This works
        // because a bad reply leaves the merge open.
        while (server.Requests.Count < count)
        {
            GameMgr.Instance.GetNetData();
            game.WaitForNetwork();
            Assert.Equal(OwnProgress, Progress());
        }
    });

    [Fact]
    public void The_game_plays_on_while_the_server_is_silent_and_when_it_is_gone() => Scenario.Run(game =>
    {
        var server = new LoopbackServer(_ => null);
        // A negative timeout sets no limit, so the first request stays open for as long as the
        // server is silent.
        NetworkService.requestTimeout = -1f;
        OpenMapWith(game, server);
        game.WaitForMenu(Menus.Play);
        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromMinutes(1)));
        var unanswered = Assert.Single(NetworkService.IdToRequests).Key;

        NetworkService.requestTimeout = 0.2f;
        GameMgr.Instance.GetNetData();
        // Ids rise by one, so this is the request just made. It gives up after 0.2 seconds, and
        // the frame that follows removes it from the list.
        Task.WaitAll(NetworkService.IdToRequests[unanswered + 1]);
        game.Step();
        Assert.Equal([unanswered], NetworkService.IdToRequests.Keys);

        // Closing the server also ends the silent request, without which the wait for the network
        // would not finish.
        server.Dispose();
        GameMgr.Instance.GetNetData();
        game.WaitForNetwork();
        Assert.Equal(OwnProgress, Progress());
    });

    [Fact]
    public void A_record_that_arrives_during_a_level_is_kept() => Scenario.Run(game =>
    {
        using var inLevel = new ManualResetEventSlim();
        // Holds the reply back on the server's thread until the event is set, so the record
        // arrives when the level is already running.
        using var server = new LoopbackServer(_ => inLevel.Wait(Timeout.Infinite) ? Reply(200, """{"gold":90,"passedLv":3,"stars":"21"}""") : null);
        Settings.Current = new() { GameServerHost = server.Host };

        // The reply waits for the level, which takes as long in real time as the machine needs to play it.
        NetworkService.requestTimeout = -1f;
        game.OpenMap();
        game.WaitUntilSettled();

        inLevel.Set();
        game.WaitForNetwork();

        Assert.Equal("90 gold, level 3, stars 210000, merged 1", Progress());
    });

    /// <summary>Returns with the map's request for the record under way.</summary>
    private static void OpenMapWith(GameDriver game, LoopbackServer server)
    {
        Settings.Current = new() { GameServerHost = server.Host };
        game.GiveProgress(level: 4, gold: 777, stars: 2);
        game.OpenMap();
        game.Wait(0.2f);
    }

    private static string Progress() =>
        $"{Prefs.GetInt("Gems")} gold, level {GameMgr.Instance.GetMaxUnLockLevel()}, "
        + $"stars {string.Concat(Enumerable.Range(1, 6).Select(GameMgr.Instance.LoadLevelStarsCount))}, merged {Prefs.GetInt("FinishMergeSvr")}";
}
