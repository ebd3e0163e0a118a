using System.Globalization;

namespace Tumblewick.Desktop;

/// <summary>
/// Every size at which the game shows each of its pictures, kept in <c>assets/Art/sizes.txt</c>, so that the window can
/// rasterise them all once, as it opens, and not level by level. A line is an octave, a sprite's name or a character's
/// code with its outline, and "grey" or "repeats" where they apply; <c>playtest sizes</c> writes the file anew.
/// </summary>
internal static class ArtSizes
{
    public const string File = "Art/sizes.txt";

    public static readonly string[] Heading =
    [
        "# Every size at which the game shows each picture; the window rasterises them all as it opens.",
        "# octave (a power of two of the window's scale), sprite or character code and outline, grey, repeats",
        "# Written by: playtest sizes --out assets/Art/sizes.txt",
    ];

    private const string GreyWord = "grey", RepeatsWord = "repeats", CodePrefix = "U+";

    /// <summary>The sizes of the file, or none, and an error in the log, when it cannot be read.</summary>
    public static List<ShownSize> Load()
    {
        var text = Assets.ReadText(File);
        if (text is null)
        {
            Log.Error($"There is no {File}, so art is rasterised as it is first shown.");
            return [];
        }

        var sizes = new List<ShownSize>();
        foreach (var (line, number) in text.Split('\n').Select((line, index) => (line.Trim(), index + 1)))
        {
            if (line.Length > 0 && !line.StartsWith('#'))
            {
                if (Parse(line) is { } size)
                {
                    sizes.Add(size);
                }
                else
                {
                    Log.Error($"Line {number} of {File} names no picture: \"{line}\".");
                }
            }
        }

        return sizes;
    }

    /// <summary>One line for each size, in an order that does not depend on the order in which they were seen.</summary>
    public static IEnumerable<string> Format(IEnumerable<ShownSize> sizes) => sizes
        .Where(size => size.Art != Sprite.White)
        .Select(size => string.Join(' ', [size.Octave.ToString(CultureInfo.InvariantCulture), Name(size.Art), .. Flags(size)]))
        .Distinct()
        .Order(StringComparer.Ordinal);

    private static string Name(Artwork art) => art switch
    {
        Glyph glyph => $"{CodePrefix}{(int)glyph.Character:X4} {glyph.Outline.ToString(CultureInfo.InvariantCulture)}",
        _ => art.ToString()!,
    };

    private static IEnumerable<string> Flags(ShownSize size)
    {
        if (size.Grey)
        {
            yield return GreyWord;
        }

        if (size.Repeats)
        {
            yield return RepeatsWord;
        }
    }

    private static ShownSize? Parse(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var isGlyph = words.Length > 1 && words[1].StartsWith(CodePrefix, StringComparison.Ordinal);
        if (words.Length < (isGlyph ? 3 : 2) || !int.TryParse(words[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
        {
            return null;
        }

        var (art, flags) = isGlyph ? (ParseGlyph(words[1], words[2]), words[3..]) : ((Artwork?)Sprite.Named(words[1]), words[2..]);
        return art is null || flags.Except([GreyWord, RepeatsWord]).Any()
            ? null
            : new ShownSize(art, octave, flags.Contains(GreyWord), flags.Contains(RepeatsWord));
    }

    private static Glyph? ParseGlyph(string character, string outlineWord) =>
        int.TryParse(character.AsSpan(CodePrefix.Length), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code)
        && code <= char.MaxValue
        && float.TryParse(outlineWord, NumberStyles.Float, CultureInfo.InvariantCulture, out var outline)
            ? Glyph.Of((char)code, outline)
            : null;
}
