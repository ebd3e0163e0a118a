namespace Tumblewick;

/// <summary>Whether the last look at a level without moves is under way.</summary>
public enum GameOutOfMovesState
{
    None,
    Checking,
}
