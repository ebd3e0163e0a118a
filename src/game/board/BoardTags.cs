namespace Tumblewick;

/// <summary>The tags of balls and cells.</summary>
public static class BoardTags
{
    public const string Ball = "Ball";
    public const string CentreBall = "centerball";

    /// <summary>A ball that is falling, or has been thrown out at a win.</summary>
    public const string Leaving = "Destroy";
    public const string Cell = "Mesh";
}
