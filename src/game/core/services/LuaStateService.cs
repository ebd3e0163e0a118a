using System.Text;

namespace Tumblewick.Services;

/// <summary>The two Lua states: one for levels, one for views.</summary>
public sealed class LuaStateService
{
    public LuaEnv GLuaEnv_Battle { get; } = new(LuaLoader);

    public LuaEnv GLuaEnv_UI { get; } = new(LuaLoader);

    /// <summary>Finds a required module: each dot of its name is a folder level.</summary>
    public static byte[]? LuaLoader(ref string filePath)
    {
        filePath = filePath.Replace('.', '/');
        return ReadScript(filePath);
    }

    public LuaEnv GetBattleLuaEnv() => GLuaEnv_Battle;

    public LuaEnv GetUiLuaEnv() => GLuaEnv_UI;

    /// <summary>Runs a script file in an environment table. A missing or failing script is logged as an error.</summary>
    public void DoStringBattle(string filePath, string chunk, LuaTable table) => Run(GLuaEnv_Battle, filePath, chunk, table);

    /// <inheritdoc cref="DoStringBattle"/>
    public void DoStringUi(string filePath, string chunk, LuaTable table) => Run(GLuaEnv_UI, filePath, chunk, table);

    private static byte[]? ReadScript(string filePath) => ServiceMgr.GetFileData("LuaScript/" + filePath + ".lua");

    private static void Run(LuaEnv state, string filePath, string chunk, LuaTable table)
    {
        if (ReadScript(filePath) is { } source)
        {
            state.DoString(Encoding.UTF8.GetString(source), chunk, table);
        }
        else
        {
            Log.Error($"There is no Lua script \"{filePath}\".");
        }
    }
}
