/*
 * Tests what the game reports as analytics events and how it works out their times. The first test
 * plays through a Scenario and reads the events back from the JSON lines in its data folder. The
 * others run in isolation with Time.Clock replaced by a ZonedClock, and call DataReportMgr
 * directly. SentEvents takes the place of Online.Analytics and keeps what was tracked in a list.
 */
using System.Text.Json.Nodes;

namespace Tumblewick.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Events_reach_the_local_file_with_their_properties_and_no_secret()
    {
        using var save = new TempFolder();
        // Only t_game_lvl should go out under its token as well. The token for t_online_time is
        // there to show that it stays unused.
        save.Write("settings.json", """{"attributionAppToken":"hushhush","attributionEventTokens":{"t_game_lvl":"lvl123","t_online_time":"unused"}}""");
        var scenario = new Scenario { DataFolder = save.Path };

        scenario.Play(game =>
        {
            game.WinLevel();
            game.Click("MenuWin/Next");
            game.WaitUntil(() => Scenes.Current == "map");
        });
        // Playing again on the same data folder adds to the same log, so the checks below cover
        // both sessions.
        scenario.Play(game => game.Step(2));

        var lines = File.ReadAllLines(Path.Combine(save.Path, "events.jsonl"));
        var events = lines.Select(line => JsonNode.Parse(line)!).ToLookup(entry => (string)entry["event"]!, entry => entry["properties"]!);
        // Assert.Single makes this more than a lookup: the named event must occur exactly once
        // over both sessions, so a second t_register or t_login would fail.
        string Values(string name, params string[] keys) => string.Join(' ', keys.Select(key => Assert.Single(events[name])[key]));
        Assert.Equal("0 0", Values("t_register", "is_visitor", "timezone"));
        Assert.Equal("5000 50 A", Values("t_login", "curr_asset", "curr_lvl", "user_abtype"));
        Assert.Equal("50 1 100 11 1 2", Values("t_game_lvl", "lv_id", "lvl_type", "play_usegold", "total_mission", "total_shot", "popo_canshot_amount"));
        Assert.Equal([51, 51], events["t_online_time"].Select(properties => (int)properties["max_playlv"]!));
        // The level event appears a second time under its token, lvl123, while no entry is named
        // after the other token.
        Assert.Equal((1, 0), (events["lvl123"].Count(), events["unused"].Count()));
        Assert.DoesNotContain(lines, line => line.Contains("hushhush"));
    }

    [Theory]
    [InlineData(5.5, "+5")]
    [InlineData(0, "0")]
    [InlineData(-3.5, "-3")]
    public void Events_carry_the_whole_hours_of_the_time_zone(double hours, string timezone) => Isolated.Run(() =>
    {
        // Half hours are cut towards zero: 5.5 gives +5 and -3.5 gives -3, not -4. Only a positive
        // offset carries a sign of its own, and zero has none.
        Time.Clock = new ZonedClock(TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromHours(hours), "here", "here"));
        var sent = new SentEvents();
        Online.Analytics = sent;

        DataReportMgr.Instance.ReportLogEvent("t_change_map", new() { ["map_index"] = 2 });

        var (name, properties) = Assert.Single(sent);
        Assert.Equal(("t_change_map", 2, timezone), (name, properties["map_index"], properties["timezone"]));
        // IsType fails on null, so these must be present as strings, whatever their text.
        Assert.All((string[])["#ip", "lang", "#country"], key => Assert.IsType<string>(properties[key]));
    });

    [Fact]
    public void Local_times_become_seconds_since_1970_whatever_the_summer_time() => Isolated.Run(() =>
    {
        Time.Clock = new ZonedClock(Stories.SummerTimeZone());
        int Seconds(DateTime local) => DataReportMgr.Instance.ConvertDateTimeInt(local);

        // The zone is one hour ahead in winter, so 02:00 local is 01:00 UTC, which is 3600
        // seconds.
        Assert.Equal(3600, Seconds(new DateTime(1970, 1, 1, 2, 0, 0)));
        Assert.Equal(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), Seconds(new DateTime(2026, 1, 1, 13, 0, 0)));
        // Summer time adds a second hour, so 14:00 local is noon UTC, where in January it was
        // 13:00.
        Assert.Equal(new DateTimeOffset(2026, 7, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), Seconds(new DateTime(2026, 7, 1, 14, 0, 0)));
    });

    private sealed class ZonedClock(TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;

        /// <summary>
        /// The fixed present lies in July, so a conversion that used the current offset for a
        /// January date would be an hour out.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => new(2026, 7, 1, 12, 0, 0, TimeSpan.Zero);
    }

    private sealed class SentEvents : List<(string Name, IReadOnlyDictionary<string, object> Properties)>, IAnalytics
    {
        public void LogIn(string accountId)
        {
        }

        public void LogOut()
        {
        }

        public void Track(string eventName, IReadOnlyDictionary<string, object> properties) => Add((eventName, properties));
    }
}
