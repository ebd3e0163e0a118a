/*
 * Reading Instance from this part throws NotImplementedException and yields no object.
 */
namespace Tumblewick;

public sealed partial class GameEffectVarMgr
{
    public static GameEffectVarMgr Instance => throw new NotImplementedException();
}
