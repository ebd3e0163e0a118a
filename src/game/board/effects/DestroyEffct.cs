namespace Tumblewick;

/// <summary>The coin of a burst gold ball. It hops, flies to the gold counter and is paid when it arrives.</summary>
public sealed class DestroyEffct : Component
{
    private const float SecondsPerUnit = 0.8f / 12f;

    /// <summary>The coin's picture, which the clip moves.</summary>
    public required Node _mainObj;

    private int addGoldVal;

    private Animator Animator => Node.GetInChildren<Animator>(includeInactive: true)!;

    public void DelayPlayMove(float time, int goldVal)
    {
        // Leaving a level returns coins to their pool in mid-flight.
        Tween.StopAll(Node);
        Animator.Enabled = false;
        addGoldVal = goldVal;
        CallDelayed(EnableAnimator, time);
    }

    /// <summary>The clip calls this when the hop is over.</summary>
    public void PlayGoldBallEff()
    {
        Vector3 counter = Panel.goldUIIconTrans.Position.WithZ(0f);
        float distance = _mainObj.PlaneDistance(counter);
        Animator.Enabled = false;
        Node.Position = _mainObj.Position;
        _mainObj.LocalPosition = Vector3.Zero;
        Tween.Move(Node, counter, Rng.Range(0.02f, 0.15f) + (distance * SecondsPerUnit), Ease.InOutSine).OnComplete(CompleteMoveAction);
    }

    private void EnableAnimator() => Animator.Enabled = true;

    private void CompleteMoveAction()
    {
        ObjectPoolMgr.Instance.Restor(Node, destory: true);
        Panel.AddGoldLogic(addGoldVal);
        GameBattleMgr.G_getGoldNum += addGoldVal;
        Sounds.PlaySound(Sounds.jinbi01);
    }
}
