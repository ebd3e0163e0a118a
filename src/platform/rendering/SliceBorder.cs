namespace Tumblewick.Platform;

/// <summary>The margins of a sprite, in design pixels, that keep their size when it is stretched.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Whether there are no margins, so that the sprite stretches as a whole.</summary>
    public bool IsEmpty => this == default;

    internal static SliceBorder Parse(string? text) =>
        Array.ConvertAll((text ?? "0").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), float.Parse) switch
        {
            [var all] => new(all, all, all, all),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => throw new FormatException("A border is one number or four."),
        };
}
