namespace Tumblewick.Platform;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
}
