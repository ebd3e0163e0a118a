namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const string GoldEffectName = "gold_basic(Clone)";

    private static readonly Color PressableTint = Color.Hex("#FFFFFF");
    private static readonly Color UnpressableTint = Color.Hex("#C8C8C8");

    public required Node _recallObj;
    public required Button _recallBtn;
    public required Node _recallBtnLock;

    /// <summary>The images that are tinted with the button's state.</summary>
    public required Node _recallBtnInfo;

    // Each label sits in a parent of its own, which is shown or hidden as a whole.
    public required Label _recallPropPrice;
    public required Label _recallPropNum;

    private bool _isCanShowReCallBtn;
    private int _reCallTime;
    private int _reCallNeedGold = 100;

    private static int OwnedUndos => PropMgr.Instance.GetPropNum(BoostType.ReCallProp);

    /// <summary>What start items destroy is filed as operation 0, which is not the player's to take back.</summary>
    private bool HasOperationToUndo => opertionNum >= 1 && ShotHistory.Count > 0;

    public void OnReCallBtn()
    {
        Sounds.PlaySound(Sounds.tishiyin03);
        if (_recallBtnLock.Active)
        {
            Log.Info("未解锁此功能");
            return;
        }

        var canPay = OwnedUndos > 0 || InitScript.Gems >= _reCallNeedGold;
        if (!canPay)
        {
            return;
        }

        BallAssistMgr.Instance.RecordLastPlayerOperTime();
        ReCallMoveDistance();
        Controller.AllShotNum = Math.Max(0, Controller.AllShotNum - 1);
        Controller.DoGameModeMgrFunc(nameof(GameModeMgrCom.OnTouchReBackBtn));
    }

    /// <summary>Works out the price of the next undo and shows it, or the count of owned undos if there are any.</summary>
    public void UpdateReCallPropInfo()
    {
        _reCallNeedGold = (LevelData.reCallGoldUse + (_reCallTime * LevelData.reCallGoldAddRate)) * PlayMultiplier;
        _recallPropPrice.Node.Parent!.Active = false;
        _recallPropNum.Node.Parent!.Active = false;
        var owned = OwnedUndos;
        if (owned <= 0)
        {
            _recallPropPrice.Node.Parent!.Active = true;
            _recallPropPrice.Text = _reCallNeedGold.ToString("N0");
        }
        else
        {
            _recallPropNum.Node.Parent!.Active = true;
            _recallPropNum.Text = owned.ToString();
        }
    }

    public Vector3 GetReCallBtnPos() => _recallBtn.Node.Position;

    /// <summary>Decides, every frame, whether the button can be pressed.</summary>
    private void IsCanReCall()
    {
        if (!_isCanShowReCallBtn)
        {
            return;
        }

        if (State is GameState.WinProccess or GameState.WinMenu)
        {
            SetRecallBtnIsCanClcik(false);
            return;
        }

        IsCanShowRecallGuide();
        if (_recallBtnLock.Active)
        {
            return;
        }

        if (HasOperationToUndo && !_recallObj.Active)
        {
            UpdateReCallPropInfo();
            _recallObj.Active = true;
        }

        if (!HasOperationToUndo || !IsAtRestForUndo() || IsMoveStreakAward())
        {
            SetRecallBtnIsCanClcik(false);
        }
        else if (State == GameState.PreFailed || ReadyBall is { newBall: true })
        {
            SetRecallBtnIsCanClcik(true);
        }
    }

    /// <summary>Whether the player has the turn and all that the last operation set going has come to an end.</summary>
    private bool IsAtRestForUndo() =>
        State is GameState.Playing or GameState.PreFailed
        && !Controller.IsInReSet
        && !Board.levelMoving
        && !Tween.IsOn(Board.GlobalMeshes)
        && !DrawLine.Instance._sLockTouchMove
        && !Battle.HaveFallAnimalBall()
        && !Battle.HaveFlySprite()
        && !Battle.HaveHairBallMove()
        && !Battle.HaveFireBallFuse()
        && Battle.IsNoBirdFiyToTarget()
        && !Ball.IsAnyFlyingToIcon()
        && !GameMgr.Instance.G_IsCloneBallChangeColor
        && _fallingBallNum == 0
        && Node.Find(GoldEffectName) is null;

    private void SetRecallBtnIsCanClcik(bool isCanClick)
    {
        if (_recallBtn.Interactable == isCanClick)
        {
            return;
        }

        _recallBtn.Interactable = isCanClick;
        foreach (var image in _recallBtnInfo.GetAllInChildren<Image>(includeInactive: true))
        {
            image.Color = isCanClick ? PressableTint : UnpressableTint;
        }
    }

    private void PayForUndo()
    {
        if (OwnedUndos > 0)
        {
            PropMgr.Instance.AddPropNum(BoostType.ReCallProp, -1);
        }
        else
        {
            InitScript.Instance.SpendGems(_reCallNeedGold, true);
        }
    }

    private void ResetUndo()
    {
        ClearHistories();
        opertionNum = 0;
        _fallingBallNum = 0;
        _reCallTime = 0;
        UpdateReCallPropInfo();
    }
}
