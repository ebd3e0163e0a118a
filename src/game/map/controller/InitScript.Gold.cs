namespace Tumblewick;

public sealed partial class InitScript
{
    private const int LeastMultiplierGain = 10;

    /// <summary>The player's gold.</summary>
    public static int Gems;

    /// <summary>The part of <see cref="Gems"/> that the map has yet to count up on screen. Never stored.</summary>
    public static int GemsNotYetShown;

    public required Node _topGemsParent;
    public required Animator _goldAnima;
    public required Node _goldAnimaGoldIcon;
    public required Node _goldAnimaGoldNum;
    public required Node _winGoldAnima;
    public required Animator _goldTextAnima;
    public required Label _winGoldText;
    public required Image _winGoldStreakNum;

    /// <summary>The figures of the double and of the triple multiplier.</summary>
    public required Sprite[] _winGoldStreakNumAry;
    public required Node _backMapGoldEffZiTi;
    public required Node _backMapGoldEffBeiLv;
    public required Node _backMapGoldEffGold;
    public int _cntNum = 10;
    public float _cntPerTime = 0.2f;

    /// <summary>The figure for the gold counter: the balance, less what the map has yet to count up.</summary>
    public static int ShownGems => Math.Max(0, Gems - GemsNotYetShown);

    /// <summary>Replaces the balance without telling the battle panel or the server.</summary>
    public void SetGems(int count)
    {
        Gems = count;
        SaveGems();
    }

    public void AddGems(int count)
    {
        SetGems(Gems + count);
        GameMgr.Instance.UpdateBattlePanelInfo();
        GameMgr.Instance.SavaNetData();
    }

    /// <summary>Never refuses: the caller tests the price first.</summary>
    public void SpendGems(int count, bool playSound)
    {
        if (playSound)
        {
            Sounds.PlaySound(Sounds.tishiyin02);
        }

        AddGems(-count);
    }

    public void ShowWinGoldEff()
    {
        isShowGoldEff = true;
        PlayGoldAnimator();
        _goldTextAnima.Play("Gold_ziti");
        PlayGoldAnima("Gold_02", 0f);
        ShowWinGold(GameBattleMgr.lastGameWinGoldNum);
        LevelsMap._instance.ReSetCountTimeForHeadIcon();
        LevelsMap._instance.ReSetCountTimeForMapLevelState();
    }

    public void CoroutineForBeiLvText() => StartRoutine(DoBeiLvEffAddGold());

    /// <summary>Counts the won gold up from what it was before the multiplier.</summary>
    public IEnumerator<Wait> DoBeiLvEffAddGold()
    {
        var end = GameBattleMgr.lastGameWinGoldNum;
        var start = GameBattleMgr.lastGameWinGoldNumBeforeBeiLv;
        var step = (end > start ? end - start : LeastMultiplierGain) / _cntNum;
        for (var i = 1; i <= _cntNum; i++)
        {
            ShowWinGold(start + (i * step));
            yield return Wait.Seconds(_cntPerTime);
        }

        ShowWinGold(end);
    }

    /// <summary>Plays a state of the gold counter.</summary>
    public void PlayGoldAnima(string animaName, float normalTime)
    {
        _goldAnima.Enabled = true;
        _goldAnima.Play(animaName, normalizedTime: normalTime);
    }

    public void HideGoldAnima()
    {
        _goldAnimaGoldIcon.LocalScale = Vector3.One;
        _goldAnimaGoldNum.LocalScale = Vector3.One;
        isShowGoldEff = false;
        _goldAnima.Enabled = false;
    }

    public void DelayHideGoldAnima(float delayTime) => CallDelayed(HideGoldAnima, delayTime);

    public void SetGemsEnable(bool isEnable) => _goldAnima.OrNull()?.Enabled = isEnable;

    public void SetGemsObjActive(bool isActive) => _goldAnima.OrNull()?.Node.Active = isActive;

    public void ShowGemParent(bool isShow) => _topGemsParent.OrNull()?.Active = isShow;

    public void HideTopGems() => ShowGemParent(false);

    private static void SaveGems()
    {
        Prefs.SetInt(SaveKeys.Gold, Gems);
        Prefs.Save();
    }

    private void LoadGold()
    {
        Gems = Prefs.GetInt(SaveKeys.Gold);
        GemsNotYetShown = GameBattleMgr.isLastGameWin ? GameBattleMgr.lastGameWinGoldNum : 0;
        _winGoldStreakNum.Sprite = _winGoldStreakNumAry[Prefs.GetInt(SaveKeys.Multiplier, 1) == 2 ? 0 : 1];
    }

    private void PlayGoldAnimator()
    {
        _winGoldAnima.Active = true;
        _backMapGoldEffZiTi.Active = true;
        // Without a multiplier there is nothing to count up by: its figure would claim one and count from another level's gold.
        _backMapGoldEffBeiLv.Active = GameMgr.isLastGameUseBeiLv;
        _backMapGoldEffGold.Active = true;
    }

    private void ShowWinGold(int amount) => _winGoldText.Text = $"+{amount}";
}
