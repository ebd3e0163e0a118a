namespace Tumblewick;

/// <summary>An explanation that takes the play dialog's place while it is shown, and then hands the player back to it.</summary>
public abstract class PlayDialogIntro : Component
{
    private bool _isMenuPlayHadShow;
    private int _openLevel = 1;
    private string _closedOn = "";

    protected override void OnEnable()
    {
        _openLevel = Menus.OpenLevel;
        _isMenuPlayHadShow = Menus.IsOpen(Menus.Play);
        Menus.Hide(Menus.Play);
    }

    protected override void OnDisable()
    {
        if (_isMenuPlayHadShow)
        {
            _closedOn = Scenes.Current;
            CallDelayed(ShowMenuPlay, MenuPlay.ReopenDelay);
        }
    }

    private void ShowMenuPlay() => MenuPlay.Reopen(_openLevel, _closedOn);
}
