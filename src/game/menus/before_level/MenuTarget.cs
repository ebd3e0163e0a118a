/*
 * Shows the sprite of the level's target and holds back the start of play while it is up. OnEnable
 * picks the sprite and switches boosts off; once the opening animation has finished, a timer plays
 * the out animation, or a tap closes the banner. The level's start-up work hangs on OnDisable,
 * which turns boosts on again and leads to LoadPop.
 */
namespace Tumblewick;

/// <summary>The banner that names a level's target. The level begins when it has gone.</summary>
public sealed class MenuTarget : Component
{
    private const float LoadPopDelay = 0.5f;

    /// <summary>For the ghost, the pets, gold and any other target.</summary>
    public required Sprite[] _targetSpriteAry;

    public required Image _targetSprite;
    public required Animator _menuAnima;
    public float _showTargetTime = 0.6f;

    private bool _isPlayAnima;

    /// <summary>
    /// Arms are tried from the top, so a ghost level shows sprite 0 and a cubs target sprite 1,
    /// whatever GetTarget returns.
    /// </summary>
    private static int TargetIndex => LevelData.GetTarget() switch
    {
        _ when LevelData.IsGhostLevel => 0,
        _ when LevelData.IsTargetCubs() => 1,
        TargetType.Gold => 2,
        _ => 3,
    };

    public void OnAnimationFinished()
    {
        CallDelayed(ActiveFalse, _showTargetTime);
        _isPlayAnima = false;
    }

    /// <summary>A tap on the banner.</summary>
    public void CloseMenuTarger()
    {
        if (!_isPlayAnima)
        {
            Node.Require<AnimationManager>().CloseMenu();
        }
    }

    protected override void OnEnable()
    {
        _isPlayAnima = true;
        CancelDelayed(ActiveFalse);
        Controller.isCanUseBoost = false;
        _targetSprite.ShowAtNativeSize(_targetSpriteAry[TargetIndex]);
    }

    protected override void OnDisable()
    {
        CancelDelayed(ActiveFalse);
        if (Engine.HasShutDown || Controller.OrNull() is not { } level)
        {
            return;
        }

        level.isCanUseBoost = true;
        Board._isCloseShowTarget = true;
        level.ShowPanLaucher(true);
        // Level 1 calls LoadPop at once and schedules no opening lesson; other levels wait half a
        // second.
        if (level.currentLevel == 1)
        {
            DelayDoLoadPop();
            return;
        }

        Panel.ScheduleOpeningLesson();
        CallDelayed(DelayDoLoadPop, LoadPopDelay);
    }

    private void ActiveFalse() => _menuAnima.Play("Menu 1 Out");

    private void DelayDoLoadPop() => CharAnim.Instance.OrNull()?.LoadPop();
}
