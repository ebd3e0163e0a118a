namespace Tumblewick;

/// <summary>Warns, over the settings, that quitting ends the win streak.</summary>
public sealed class MenuStreakFailed : Component
{
    protected override void OnEnable() => Node.Require<AnimationManager>().IsHideMenuSettingMask(false);

    protected override void OnDisable()
    {
        State = GameState.WaitAfterClose;
        Node.Require<AnimationManager>().IsHideMenuSettingMask(true);
    }
}
