/*
 * Pays out the score and gold for one ball. PayOut stores both amounts in the public fields, where
 * the undo snapshot reads them, and adds the score at once. Gold leaves through a borrowed effect
 * that carries the amount as label text or as an argument. A second PayOut would add the score
 * again.
 */
namespace Tumblewick;

public sealed partial class Ball
{
    public int ClearBallGetScore;
    public int ClearBallGetGold;

    public bool IsGoldBall() => ItemKind.color == ItemColor.GoldBall;

    /// <summary>Adds to the level's score. No figure is shown.</summary>
    public void PopupScore(int value, Vector3 pos) => MainBatScript.Score += value;

    /// <summary>Floats a gold figure. Its text is the payment, which is made when its animation ends, seen or not.</summary>
    public void AddGoldEffItem(int value, Vector3 pos, bool isHideView)
    {
        Node figure = BorrowGoldEffect(Panel.addGoldEff, pos.WithZ(0f));
        figure.MoveToBack();
        // The text is set even for a hidden figure, and the search includes inactive nodes because
        // the label may be switched off.
        figure.GetInChildren<Label>(includeInactive: true)!.Text = value.ToString();
        figure.Children[0].Active = !isHideView;
    }

    private static Node BorrowGoldEffect(Template template, Vector3 position)
    {
        Node effect = template.Borrow(position, Panel.Node);
        effect.Tag = GameConstants.GoldEffTag;
        effect.LocalScale = Vector3.One;
        return effect;
    }

    private static void AddGoldgBallEff(int value, Vector3 pos) =>
        BorrowGoldEffect(Panel.addGoldBallEff, pos).Require<DestroyEffct>().DelayPlayMove(Rng.Range(0.01f, 0.3f), value);

    private void PayOut(bool isHideGoldView)
    {
        (ClearBallGetScore, ClearBallGetGold) = Controller.SetSingleScoreAndGold(falling, isTarget, IsKind(GameConstants.IceBallOriginIdx));
        Vector3 position = Node.Position;
        // A launched or falling ball adds nothing to the lamp, and a clone does so only while
        // cntChangeColorBallTime is at most 1.
        if (!newBall && !falling && (!IsCloneBall || Battle.cntChangeColorBallTime <= 1))
        {
            Lamp.Instance.OrNull()?.FillWithScore(ClearBallGetScore, position);
        }

        PopupScore(ClearBallGetScore, position);
        if (IsGoldBall())
        {
            // A gold ball sends out the level's base amount, not ClearBallGetGold.
            AddGoldgBallEff(LevelData.OneBallBaseGold, position);
        }
        else
        {
            AddGoldEffItem(ClearBallGetGold, position, isHideGoldView);
        }

        if (ItemKind.powerUp != Powerups.NONE && !falling && !IsWinning)
        {
            Panel.AddShakeLv(1);
            CharAnim.Instance.SetPowerUpBallShot(true);
        }
    }
}
