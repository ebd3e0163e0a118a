namespace Tumblewick;

/// <summary>Where a ball stands between its creation and its end.</summary>
public enum GameBallState
{
    None = 0,
    Awake = 1,
    Start = 2,
    Fall = 3,
    Destroy = 4,
}
