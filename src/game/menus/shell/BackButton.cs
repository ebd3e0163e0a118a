namespace Tumblewick;

/// <summary>Lets the back key close a popup.</summary>
public sealed class BackButton : Component
{
    public required AnimationManager manager;

    protected override void OnUpdate()
    {
        if (BackKey.IsHeld)
        {
            manager.CloseMenu();
        }
    }
}
