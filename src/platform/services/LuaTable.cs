using MoonSharp.Interpreter;

namespace Tumblewick.Platform;

/// <summary>
/// A Lua table. Values come out as null, bool, double, string, <see cref="LuaTable"/>, <see cref="LuaFunction"/> or the
/// object that was put in. Lists, dictionaries and delegates go in as tables and functions; of any other object the
/// script sees the public members.
/// </summary>
public sealed class LuaTable
{
    internal LuaTable(Table table) => Table = table;

    internal Table Table { get; }

    /// <summary>The value under a key, converted as the class describes; setting null removes the key.</summary>
    public object? this[string key]
    {
        get => FromLua(Table.Get(key));
        set => Table.Set(key, ToLua(Table.OwnerScript, value));
    }

    /// <summary>The function under a key, or null.</summary>
    public LuaFunction? Function(string key) => this[key] as LuaFunction;

    /// <summary>Removes every key, so that a table shared with a script can be refilled.</summary>
    public void Clear() => Table.Clear();

    internal static object? FromLua(DynValue value) => value.Type switch
    {
        DataType.Table => new LuaTable(value.Table),
        DataType.Function => new LuaFunction(value.Function),
        _ => value.ToObject(),
    };

    internal static DynValue ToLua(Script script, object? value)
    {
        if (value is LuaTable table)
        {
            return DynValue.NewTable(table.Table);
        }

        if (value is not (null or string or ValueType or Delegate or System.Collections.IEnumerable) && !UserData.IsTypeRegistered(value.GetType()))
        {
            UserData.RegisterType(value.GetType(), InteropAccessMode.Reflection);
        }

        return DynValue.FromObject(script, value);
    }
}
