using System.Globalization;

namespace Tumblewick.Platform;

/// <summary>A colour with channels from 0 to 1; the alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white, the tint that leaves a picture as it is.</summary>
    public static Color White => new(1f, 1f, 1f);

    /// <summary>Opaque black, the default colour of outlines and shadows.</summary>
    public static Color Black => new(0f, 0f, 0f);

    /// <summary>Opaque middle grey, half of each channel.</summary>
    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    /// <summary>Transparent black: a tint that hides, and the default of a colour.</summary>
    public static Color Clear => default;

    /// <summary>How bright the colour looks: its shade of grey.</summary>
    public float Luminance => (0.3f * R) + (0.59f * G) + (0.11f * B);

    /// <summary>Multiplies channel by channel, as a tint darkens and fades what it is laid on.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>A colour from channels of 0 to 255, as design tools write them.</summary>
    public static Color FromBytes(int r, int g, int b, int a = byte.MaxValue) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>A colour written "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            color = default;
            return false;
        }

        var rgba = digits.Length == 6 ? (value << 8) | byte.MaxValue : value;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    /// <summary>A blend from one colour to another; <paramref name="t"/> is clamped to between 0 and 1.</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    /// <summary>The same colour at another opacity.</summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };
}
