namespace Tumblewick;

/// <summary>A banner that leads to the win dialog.</summary>
public sealed class PreWinBanner : Component
{
    public void Stop() => State = GameState.WinMenu;
}
