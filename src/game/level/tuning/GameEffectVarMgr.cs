namespace Tumblewick;

public sealed partial class GameEffectVarMgr : Component
{
}
