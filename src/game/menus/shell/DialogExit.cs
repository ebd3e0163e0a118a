namespace Tumblewick;

/// <summary>Plays a dialog's closing clip before the action of the button that ends the dialog.</summary>
public sealed class DialogExit : Component
{
    private Action? _pending;

    public required Animator Animator { get; init; }

    public required string Clip { get; init; }

    /// <summary>Covers the dialog while it leaves, so that a second press reaches nothing.</summary>
    public required Node Shield { get; init; }

    /// <summary>A button handler that lets the dialog leave and then runs an action, which must hide it.</summary>
    public Action Before(Action action) => () =>
    {
        _pending = action;
        Shield.Active = true;
        Shield.MoveToFront();
        Animator.Play(Clip);
    };

    /// <summary>The end of the closing clip.</summary>
    public void Finish()
    {
        _pending?.Invoke();

        // An action that was refused must not leave an invisible dialog in the way.
        if (Node.Active)
        {
            Shield.Active = false;
            Animator.Stop();
        }
    }

    protected override void OnDisable() => (_pending, Shield.Active) = (null, false);
}
