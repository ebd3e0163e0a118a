namespace Tumblewick;

/// <summary>Moves the frog of a frog level from ball to ball, as the level's Lua script decides.</summary>
public sealed partial class FrogGameMode : Component
{
    public static FrogGameMode Instance = null!;

    /// <summary>The script's path under "LuaScript/", without its ending.</summary>
    public string luaFile = "";

    public Injection[] injections = [];
}
