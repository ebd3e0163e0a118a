namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    /// <summary>The gold counter; its node also carries a <see cref="FntFontAdaption"/>.</summary>
    public required Label _tempGemText;
    public required Node goldUIIconTrans;

    public int _getGoldNum;

    /// <summary>The gold collected in this level. It becomes the player's only through the win dialog.</summary>
    public int GetGoldNum
    {
        get => _getGoldNum;
        set
        {
            _getGoldNum = Math.Max(0, value);
            InitScript.Gems = Math.Max(0, InitScript.Gems);
            UpdateTempGems();
        }
    }

    /// <summary>Shows the player's gold together with this level's.</summary>
    public void UpdateTempGems()
    {
        var total = _getGoldNum + InitScript.Gems;

        // Given 0, the adaptation takes its number from the label.
        _tempGemText.Text = total.ToString();
        _tempGemText.Node.Require<FntFontAdaption>().AdaptionFnt(total);
    }

    public void AddGoldLogic(int addVal)
    {
        GetGoldNum += addVal;
        GameGuiMgr.Instance.UpdateWinGoldText();
    }
}
