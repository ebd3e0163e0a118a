namespace Tumblewick.Content;

/// <summary>A dialog while it is being built: its root, its button handler, and the clips that bring it in and take it away.</summary>
internal sealed class Popup
{
    private readonly DialogExit _exit;

    /// <summary>The root needs a "Dim" and a "Panel" by the time it is shown.</summary>
    public Popup(Node root, string opening = Dialog.Open)
    {
        Root = root.Hidden().Stretched();
        Handler = root.Add<AnimationManager>();
        Opening = Dialog.Opening(opening).Event(Dialog.OpenSeconds, Handler.OnFinished);

        var closing = Dialog.Closing().FadeOut("", at: Dialog.CloseSeconds / 2, seconds: Dialog.CloseSeconds / 2);
        Animator = root.Plays(Opening, closing);
        var shield = root.HitArea("Shield", 3 * Screen.Width, 3 * Screen.Height).Hidden().Node;
        _exit = root.Add(new DialogExit { Animator = Animator, Clip = Dialog.Close, Shield = shield });
        closing.Event(Dialog.CloseSeconds, _exit.Finish);
    }

    public Node Root { get; }

    public AnimationManager Handler { get; }

    public Animator Animator { get; }

    /// <summary>More keys and events can be added to it.</summary>
    public Clip Opening { get; }

    /// <summary>The handler of a plain close button.</summary>
    public Action Close => Leaving(Handler.CloseMenu);

    /// <summary>A handler that plays the dialog out before an action that hides it.</summary>
    public Action Leaving(Action action) => _exit.Before(action);
}
