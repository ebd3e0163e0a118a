/*
 * Instance throws NotImplementedException when read, so no material is reached through it.
 */
namespace Tumblewick;

public sealed partial class GameShaderMgr
{
    public static GameShaderMgr Instance => throw new NotImplementedException();
}
