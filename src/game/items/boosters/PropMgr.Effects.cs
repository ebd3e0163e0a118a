namespace Tumblewick;

// The two boosters that take effect here: the rainbow ball and the five extra moves.
public sealed partial class PropMgr
{
    /// <summary>Boosters that were chosen before their level existed.</summary>
    private readonly List<BoostType> _preBatUseItemEff = [];

    /// <summary>Makes the next ball a rainbow ball and says whether it did. Outside a level the booster is queued.</summary>
    public bool UseColorBallBoost(bool isByBuy)
    {
        if (Controller.OrNull() is not { } level)
        {
            _preBatUseItemEff.Add(BoostType.ColorBallBoost);
            return false;
        }

        if (!level.CatapultSlot.Busy.Exists() && LevelData.limitAmount <= 0)
        {
            LevelData.LimitAmount++;
            State = GameState.Playing;
            Panel.IsShowEndGameBtn(false, false);
            level.CatapultSlot.CreateBoxCatapultBall();
        }

        var isLoaded = level.CatapultSlot.Busy.Exists();
        if ((isLoaded ? level.CatapultSlot : level.SecondSlot).Busy.OrNull() is not { } ball)
        {
            return false;
        }

        if (level.IsPowerBall(ball))
        {
            level.ChangeBallPower(ball, isLoaded ? 1 : 2, true);
        }

        if (!isByBuy)
        {
            var secondKind = isLoaded ? level.SecondSlot.Busy.OrNull()?.itemKind : null;
            Panel.AddGetAwardBallHistory(ball, secondKind, level.FirstSlot.Busy.OrNull()?.itemKind, "");
        }

        ball.SetColorBallBoost(BoostType.ColorBallBoost);
        Battle.TempAddExtraBall = true;
        return true;
    }

    public void UseAddFivePropBoost()
    {
        LevelData.LimitAmount += LevelEditorBase.Instance.ExtraFailedMoves;
        Sounds.PlaySound(Sounds.zengjiapaopao);
        State = GameState.WaitAfterClose;
        Panel.IsShowEndGameBtn(false, false);
        Panel.UseAddFivePropNum++;
        Controller.OnGameRestart();
    }

    /// <summary>Applies the queued boosters, once the level has started.</summary>
    public void UsePreBatItemEff()
    {
        foreach (var _ in _preBatUseItemEff.FindAll(kind => kind == BoostType.ColorBallBoost))
        {
            UseColorBallBoost(isByBuy: true);
        }

        _preBatUseItemEff.Clear();
    }

    /// <summary>Takes back the rainbow ball that an undone operation was awarded.</summary>
    public void ReBackColorBallBoost(int opertionNumVal)
    {
        var level = Controller.OrNull();
        if ((Panel.FindHistoryBall(opertionNumVal).OrNull() ?? RainbowIn(level?.CatapultSlot) ?? RainbowIn(level?.SecondSlot)) is { } ball)
        {
            Panel.RemoveGetAwardBallHistory(ball);
            Panel.fireBallPropObj.Require<Boost>().check.Active = false;
            BackToNormalBall(ball);
        }
    }

    public void BackToNormalBall(Ball ball)
    {
        BoostVariables.ColorBallBoost = false;
        ball.SetIsColorBoost(false);
        ball.Node.Find("Rainbow(Clone)")?.Destroy();
        ball.ballSpriteRer.Sprite = ball.itemKind.sprite;
        ball.Node.LocalScale = Vector3.One;
    }

    private static Ball? RainbowIn(Square? slot) => slot?.Busy.OrNull() is { } ball && ball.IsColorBoost() ? ball : null;
}
