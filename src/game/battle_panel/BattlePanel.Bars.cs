namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    public required UiRect _panelTop;
    public required UiRect _panelTopBg;
    public required Node _panelBottom;
    public required Animator _panelTopAnima;
    public required Animator _panelBtmAnima;

    /// <summary>The height of a ball in panel units, as the board tests reckon it.</summary>
    public float ballHeight = 128f;
}
