namespace Tumblewick;

/// <summary>The settings that a paused level shows.</summary>
public sealed class SettingPanel : Component
{
    public required Node _exitBtn;

    /// <summary>The dimming behind the panel.</summary>
    public required Image maskImage;

    public void ExitBtnCB() => Menus.Show(Menus.Pause);

    protected override void OnEnable()
    {
        _exitBtn.Active = Menus.IsInLevel;
        maskImage.Enabled = true;
    }
}
