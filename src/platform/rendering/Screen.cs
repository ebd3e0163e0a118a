namespace Tumblewick.Platform;

/// <summary>The screen that the game sees, whatever the window's size: design pixels from the bottom left corner.</summary>
public static class Screen
{
    /// <summary>The width of the screen in design pixels; a window of another size scales the whole picture.</summary>
    public const int Width = 750;
    /// <summary>The height of the screen in design pixels.</summary>
    public const int Height = 1334;

    /// <summary>Both sides of the screen in design pixels.</summary>
    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole screen in design pixels, with its origin at the bottom left.</summary>
    public static Rect Area => new(0f, 0f, Width, Height);

    /// <summary>The part of the screen that no notch or rounded corner covers; on the desktop, all of it.</summary>
    public static Rect SafeArea => Area;
}
