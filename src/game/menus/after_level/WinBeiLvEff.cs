namespace Tumblewick;

public sealed partial class WinBeiLvEff : Component
{
}
