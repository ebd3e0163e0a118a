/*
 * Checks the Lua side of the game: which values scripts share, and how a script attached to a node
 * is called. Script files are written as assets first and then run through `ServiceMgr.LuaState`
 * or a `LuaBehaviour`.
 */
namespace Tumblewick.Tests;

public class ScriptTests
{
    [Fact]
    public void Each_state_has_its_own_modules_and_each_chunk_its_own_globals() => Scenario.Run(game =>
    {
        game.WriteAsset("LuaScript/lib/tally.lua", "local n = 0 return function() n = n + 1 return n end");
        // `inherited` reads `turn` before this chunk sets it, so it would hold a value if a global
        // from an earlier chunk leaked in.
        game.WriteAsset("LuaScript/user.lua", "inherited = turn  turn = require('lib.tally')()");
        game.Step();
        var lua = ServiceMgr.LuaState;
        LuaTable[] chunks = [lua.GetBattleLuaEnv().NewEnvironment(), lua.GetBattleLuaEnv().NewEnvironment(), lua.GetUiLuaEnv().NewEnvironment()];

        lua.DoStringBattle("user", "user", chunks[0]);
        lua.DoStringBattle("user", "user", chunks[1]);
        lua.DoStringUi("user", "user", chunks[2]);

        // The battle chunks share one loaded module, whose counter gives 1 and then 2; the UI
        // state loads its own and starts at 1.
        Assert.Equal([1.0, 2.0, 1.0], chunks.Select(chunk => chunk["turn"]));
        Assert.All(chunks, chunk => Assert.Null(chunk["inherited"]));
    });

    [Fact]
    public void A_views_script_gets_its_hooks_in_order_and_a_fault_in_it_is_logged() => Scenario.Run(game =>
    {
        game.WriteAsset("LuaScript/view.lua", """
            local function note(word) diary.Name = diary.Name .. ' ' .. word end
            function awake() note(self.luaFile) end
            function start() note('start') end
            function update() note('update') end
            function ondestroy() note('end') require('lib.missing') end
            """);
        // Announces the error that `ondestroy` causes. The word "end" is noted before the failing
        // `require`, so it still reaches the diary.
        game.ExpectError("lib.missing");
        game.Step();
        var diary = new Node("Diary:");
        var view = new Node("View").Add(new LuaBehaviour { luaFile = "view", injections = [new("diary", diary)] });

        game.Step(2);
        view.Node.DestroyNow();
        game.Step();

        Assert.Equal("Diary: view start update update end", diary.Name);
    });
}
