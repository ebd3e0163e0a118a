namespace Tumblewick;

public sealed partial class Lamp
{
    private const float StarSwerve = 2.5f;

    /// <summary>Gets the trigger "Play" when the lamp is full.</summary>
    public required Animator anim;
    public required Template starEffPrefab;

    /// <summary>Shown while the star is on its way.</summary>
    public required Node bombEffPrefab;

    /// <summary>The full lamp is going off.</summary>
    public bool _isApplyEffect;

    /// <summary>Sets the lamp off if it is full and in play.</summary>
    public void CheckFillPercent()
    {
        if (CheckLampEffectCondition())
        {
            PlayFillFullLogic();
        }
    }

    /// <summary>Sets the lamp off if it is full.</summary>
    public void PlayFillFullLogic()
    {
        if (_fillPercent < 1f || _isApplyEffect)
        {
            return;
        }

        Panel.ChangeLampBookFullAni();
        GameBattleMgr.G_lastShotIsFullMagicBall = true;
        _isApplyEffect = true;
        Sounds.PlaySound(Sounds.powerup_fill);
        anim.SetTrigger("Play");
        lockTouch = true;
        StartRoutine(FlyToTarget());
    }

    private IEnumerator<Wait> FlyToTarget()
    {
        bombEffPrefab.Active = true;
        if (Panel.GetStreakBounsStateChild(Controller.ComboCount).OrNull() is { } slot)
        {
            FlyToTransform(slot);
        }

        RefreshFillEffImdia(0f);
        _moveLvCoroutine?.Stop();
        yield return Wait.EndOfFrame;
        ApplyPower();
    }

    private void ApplyPower()
    {
        if (Controller.CatapultSlot.Busy is not null)
        {
            FillPercent = 0f;
        }

        Unlock();
    }

    private void FlyToTransform(Node slot)
    {
        Vector3[] path = Battle.SwervingPath(Node.Position, slot.Position, StarSwerve);
        Node star = starEffPrefab.Instantiate(Node).CentreUnder(Node);
        Tween.MoveAlong(star, path, GameEffectVarMgr.Instance.energyBallFlyTime, Ease.Linear).OnComplete(CompleteFinished);
    }

    private void CompleteFinished()
    {
        bombEffPrefab.Active = false;
        Controller.ComboCount++;
    }
}
