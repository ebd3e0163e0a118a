namespace Tumblewick.Platform;

/// <summary>The screen that the game sees, whatever the window's size: design pixels from the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1334;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0f, 0f, Width, Height);

    public static Rect SafeArea => Area;
}
