using System.Text.Json.Nodes;

namespace Tumblewick.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Events_reach_the_local_file_with_their_properties_and_no_secret()
    {
        using var save = new TempFolder();
        save.Write("settings.json", """{"attributionAppToken":"hushhush","attributionEventTokens":{"t_game_lvl":"lvl123","t_online_time":"unused"}}""");
        var scenario = new Scenario { DataFolder = save.Path };

        scenario.Play(game =>
        {
            game.WinLevel();
            game.Click("MenuWin/Next");
            game.WaitUntil(() => Scenes.Current == "map");
        });
        scenario.Play(game => game.Step(2));

        var lines = File.ReadAllLines(Path.Combine(save.Path, "events.jsonl"));
        var events = lines.Select(line => JsonNode.Parse(line)!).ToLookup(entry => (string)entry["event"]!, entry => entry["properties"]!);
        string Values(string name, params string[] keys) => string.Join(' ', keys.Select(key => Assert.Single(events[name])[key]));
        Assert.Equal("0 0", Values("t_register", "is_visitor", "timezone"));
        Assert.Equal("5000 50 A", Values("t_login", "curr_asset", "curr_lvl", "user_abtype"));
        Assert.Equal("50 1 100 11 1 2", Values("t_game_lvl", "lv_id", "lvl_type", "play_usegold", "total_mission", "total_shot", "popo_canshot_amount"));
        Assert.Equal([51, 51], events["t_online_time"].Select(properties => (int)properties["max_playlv"]!));
        Assert.Equal((1, 0), (events["lvl123"].Count(), events["unused"].Count()));
        Assert.DoesNotContain(lines, line => line.Contains("hushhush"));
    }
}
