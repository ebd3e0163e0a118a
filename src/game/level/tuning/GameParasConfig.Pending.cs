/*
 * Instance throws NotImplementedException when read, so no settings come from it.
 */
namespace Tumblewick;

public sealed partial class GameParasConfig
{
    public static GameParasConfig Instance => throw new NotImplementedException();
}
