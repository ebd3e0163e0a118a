namespace Tumblewick;

/// <summary>One line of a rocket sweep, in world coordinates.</summary>
public sealed record RocketDirInfo(Vector2 startPos, Vector2 endPos);
