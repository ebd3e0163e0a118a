using System.Text;
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Loaders;

namespace Tumblewick.Platform;

/// <summary>One Lua state. Its scripts reach no file or process: only their modules and the objects handed to them.</summary>
public sealed class LuaEnv(LuaEnv.ModuleLoader loadModule)
{
    // Making a state takes tens of milliseconds, which a game without scripts should not pay at start-up.
    private readonly Lazy<Script> _script = new(() => CreateScript(loadModule));

    /// <summary>Gives a module's source, or null. It may change the name, which the chunk then goes by.</summary>
    public delegate byte[]? ModuleLoader(ref string name);

    /// <summary>A table for a chunk's own globals. Names that it lacks are looked up among the state's.</summary>
    public LuaTable NewEnvironment()
    {
        var script = _script.Value;
        return new LuaTable(new Table(script) { MetaTable = new Table(script) { ["__index"] = script.Globals } });
    }

    /// <summary>Runs a chunk. A syntax or run-time error is logged, and gives false.</summary>
    public bool DoString(string source, string chunkName, LuaTable environment) =>
        TryRun(() => _script.Value.DoString(source, environment.Table, chunkName)) is not null;

    /// <summary>A step of garbage collection. Lua values are ordinary objects here, so it only has to ask for one.</summary>
    public void CollectGarbage() => GC.Collect(0, GCCollectionMode.Optimized, blocking: false);

    internal static DynValue? TryRun(Func<DynValue> run)
    {
        try
        {
            return run();
        }
        catch (InterpreterException exception)
        {
            Log.Error($"Lua: {exception.DecoratedMessage ?? exception.Message}");
            return null;
        }
    }

    private static Script CreateScript(ModuleLoader loadModule) => new(CoreModules.Preset_SoftSandbox | CoreModules.LoadMethods)
    {
        Options = { ScriptLoader = new Modules(loadModule), DebugPrint = Log.Info },
    };

    private sealed class Modules(ModuleLoader load) : IScriptLoader
    {
        public string? ResolveModuleName(string modname, Table globalContext) => load(ref modname) is null ? null : modname;

        public string ResolveFileName(string filename, Table globalContext) => filename;

        public object LoadFile(string file, Table globalContext) =>
            Encoding.UTF8.GetString(load(ref file) ?? throw new ScriptRuntimeException($"cannot open {file}"));
    }
}
