/*
 * Declares LoadLuaScript as a method that throws NotImplementedException when called.
 */
namespace Tumblewick;

public sealed partial class FrogGameMode
{
    public void LoadLuaScript() => throw new NotImplementedException();
}
