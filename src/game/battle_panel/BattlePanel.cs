namespace Tumblewick.Views;

public sealed partial class BattlePanel : Component
{
}
