using MoonSharp.Interpreter;

namespace Tumblewick.Platform;

/// <summary>A function of a Lua script, which the game can call with C# values.</summary>
public sealed class LuaFunction
{
    private readonly Closure _closure;

    internal LuaFunction(Closure closure) => _closure = closure;

    /// <summary>Calls the function and gives its first result, as <see cref="LuaTable"/> describes. An error is logged, and gives null.</summary>
    public object? Call(params object?[] arguments)
    {
        var result = LuaEnv.TryRun(() => _closure.Call(Array.ConvertAll(arguments, value => LuaTable.ToLua(_closure.OwnerScript, value))));
        return result is null ? null : LuaTable.FromLua(result.ToScalar());
    }
}
