namespace Tumblewick;

/// <summary>A banner that leads to a tutorial.</summary>
public sealed class PreTutorial : Component
{
    public void Stop() => State = GameState.Tutorial;
}
