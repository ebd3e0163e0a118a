namespace Tumblewick;

public sealed partial class MenuWinStarEff : Component
{
}
