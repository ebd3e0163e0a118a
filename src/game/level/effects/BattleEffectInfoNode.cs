namespace Tumblewick;

public sealed partial class BattleEffectInfoNode
{
}
