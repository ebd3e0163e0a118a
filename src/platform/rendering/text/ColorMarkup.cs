/*
 * Turns marked-up text into the flat list of coloured glyphs that TextLayout arranges. One span,
 * passed by reference, is eaten from the front, and each opening tag recurses until its closing
 * tag or the end of the text.
 */
namespace Tumblewick.Platform;

/// <summary>Reads <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;/color&gt;</c> out of text. Anything else in angle brackets is just text.</summary>
internal static class ColorMarkup
{
    private const string Open = "<color=#";
    private const string Close = "</color>";

    /// <summary>Appends the characters to show, each with its colour.</summary>
    public static void Read(ReadOnlySpan<char> text, Color color, List<(Glyph Glyph, Color Color)> letters) =>
        ReadSpan(ref text, color, letters, isNested: false);

    private static void ReadSpan(ref ReadOnlySpan<char> text, Color color, List<(Glyph, Color)> letters, bool isNested)
    {
        while (!text.IsEmpty)
        {
            // Outside any open tag, a closing tag is shown as text.
            if (isNested && text.StartsWith(Close))
            {
                text = text[Close.Length..];
                return;
            }

            if (TryOpen(ref text, out var inner))
            {
                // The inner colour replaces the outer, but alphas multiply: 0.5 within 0.5 gives
                // 0.25.
                ReadSpan(ref text, inner with { A = inner.A * color.A }, letters, isNested: true);
                continue;
            }

            // Dropped so that "\r\n" leaves just the '\n' that breaks a line.
            if (text[0] != '\r')
            {
                letters.Add((Glyph.Of(text[0]), color));
            }

            text = text[1..];
        }
    }

    /// <summary>
    /// Moves the text on only when it succeeds, so a malformed tag is shown character by character.
    /// </summary>
    private static bool TryOpen(ref ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var end = text.StartsWith(Open) ? text.IndexOf('>') : -1;
        if (end < 0 || !Color.TryParse(text[Open.Length..end], out color))
        {
            return false;
        }

        text = text[(end + 1)..];
        return true;
    }
}
