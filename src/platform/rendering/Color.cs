namespace Tumblewick.Platform;

public readonly record struct Color(float R, float G, float B, float A = 1f)
{
}
