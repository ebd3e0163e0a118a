namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    /// <summary>The gold counter; its node also carries a <see cref="FntFontAdaption"/>.</summary>
    public required Label _tempGemText;
    public required Node goldUIIconTrans;

    public int _getGoldNum;
}
