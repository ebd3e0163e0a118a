/*
 * Runs the Lua frog script against a small board and checks the order of its hops. The script sees
 * the board through Balls and Frog; Hop asks it for the next ball and moves Perch there, so each
 * answer depends on the one before.
 */
using Tumblewick.Driver;

namespace Tumblewick.Tests;

public class FrogScriptTests
{
    [Fact]
    public void The_frog_crosses_the_board_turns_at_the_side_and_stays_when_no_other_ball_is_left() => Isolated.Run(() =>
    {
        var board = new Board();
        board.Row.AddRange([new("1", -1.5f, 0f), new("2", 0f, 0f), new("3", 1.5f, 0f), new("4", 3f, 0f)]);
        var lua = new LuaEnv((ref _) => null);
        var script = lua.NewEnvironment();
        script["board"] = board;
        Assert.True(lua.DoString(Assets.ReadText("LuaScript/FrogMode.lua")!, "FrogMode", script));
        script.Function("InitFrogModeData")!.Call();

        Assert.Equal("2 3 4 3 2", string.Join(' ', Enumerable.Range(0, 5).Select(_ => Hop())));
        board.Row.RemoveAll(ball => ball != board.Perch);
        // Only the ball under the frog is left, so the script names no target and Perch stays as
        // it was.
        Assert.Null(Hop());

        string? Hop()
        {
            var name = (script.Function("GetValidMoveArgs")!.Call() as LuaTable)?["ballName"] as string;
            board.Perch = board.Row.Find(ball => ball["name"].Equals(name)) ?? board.Perch;
            return name;
        }
    });

    public sealed class Board
    {
        public List<FrogSpot> Row { get; } = [];

        public FrogSpot Perch { get; set; } = new("frogObj", -12f, 0f);

        public List<FrogSpot> Balls() => Row;

        public FrogSpot Frog() => Perch;
    }
}
