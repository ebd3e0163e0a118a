using MoonSharp.Interpreter;

namespace Tumblewick.Services;

public sealed partial class LuaStateService
{
    public Script GLuaEnv_Battle => throw new NotImplementedException();
    public Script GetBattleLuaEnv() => throw new NotImplementedException();
    public void DoStringBattle(string filePath, string chunk, Table table) => throw new NotImplementedException();
}
