/*
 * Mixes the sounds of power balls, from charging and merging to the blasts. Blasts pair a low
 * Thump or Boom with brighter detail on top, and the two clears in slanted directions share
 * Rocket, which Run starts once for each note. Calls such as At and Gain bind tighter than "+", so
 * they change only the recipe they follow unless parentheses group several.
 */
using static Tumblewick.Content.Instruments;

namespace Tumblewick.Content;

internal static partial class Sounds
{
    public static SoundClip PowerReady { get; } = Dry(Soft, Whoosh(600f, 3000f, 0.35f).Gain(0.6f) + Run(Bell, 0.07f, 3, 5, 8));

    // Played end to end for as long as a power ball waits in the launcher.
    public static SoundClip PowerHums { get; } = Dry(
        Faint,
        Chord(Pad, 1.4f, 0, 3).Gain(0.5f) + Run(Bell, 0.35f, 8, 10, 9).Gain(0.3f));

    public static SoundClip FireBomb { get; } = Ringing(
        Loud,
        Boom(150f, 0.65f) + Run(step => Crunch(700f + (step * 300f)), 0.06f, 3, 1, 2, 0).Gain(0.3f));

    public static SoundClip MirrorBomb { get; } = Ringing(Loud, Boom(230f, 0.35f) + Run(Coin, 0.035f, 11, 8, 12, 9, 7).Gain(0.4f));

    /// <summary>
    /// The seven bubbles start 0.045 s apart, the last at 0.27 s, so the climb is over before the
    /// 0.45 s rush of air.
    /// </summary>
    public static SoundClip RowClear { get; } = Ringing(
        Clear,
        Whoosh(500f, 4000f, 0.45f).Gain(1.6f) + Run(Bubble, 0.045f, -2, 0, 1, 2, 3, 4, 5).Gain(0.6f));

    /// <summary>
    /// Slide would fade in over 15% of its length, about 0.07 s; the attack of 0.01 s replaces that
    /// to make the shot start sharply.
    /// </summary>
    public static SoundClip Laser { get; } = Ringing(
        Clear,
        (Slide(10, -3, 0.45f) with { Wave = Wave.Reed, Attack = 0.01f, Vibrato = (38f, 0.05f) })
        + Whoosh(4000f, 1200f, 0.45f));

    public static SoundClip DiagonalClear { get; } = Ringing(Loud, Thump(190f, 0.25f) + Run(Rocket, 0.08f, 0, 3));

    public static SoundClip SixWayClear { get; } = Ringing(
        Loud,
        Boom(130f, 0.5f) + Run(Rocket, 0.07f, -2, 2, 5) + Sparkle(8).At(0.35f));

    public static SoundClip Spark { get; } = Dry(
        Clear,
        new Tone(Wave.Noise, 4200f, 0.28f) { Tremolo = (47f, 1f), Decay = 3f, Glide = 0.5f } + Slide(12, 5, 0.12f));

    // Swells while two launcher balls are held together, and is cut off when the player lets go.
    public static SoundClip MergeCharges { get; } = Dry(
        Clear,
        (Slide(-5, 5, 1.5f) with { Attack = 0.5f, Decay = 0f, Release = 0.15f, Tremolo = (11f, 0.6f), Gain = 0.5f })
        + Run(Mallet, 0.14f, -2, -1, 0, 1, 2, 3, 4, 5, 6, 7).Gain(0.6f));

    /// <summary>
    /// The parentheses delay the whole impact to 0.18 s, just before the 0.2 s rush ends, so there
    /// is no gap between the two.
    /// </summary>
    public static SoundClip Merged { get; } = Ringing(
        Loud,
        Whoosh(700f, 3000f, 0.2f)
        + (Thump(240f, 0.25f) + Chord(Bell, 0.8f, 0, 3, 7) + Sparkle(9)).At(0.18f));

    public static SoundClip SpriteFlies { get; } = Ringing(
        Soft,
        (Slide(5, 11, 0.3f) with { Vibrato = (22f, 0.05f), Gain = 0.5f }) + Sparkle(9).Gain(2f));

    /// <summary>
    /// Air and tone rise together from the same note, the air further. For note 0 the air goes from
    /// 523 to about 2637 Hz and the tone to about 1568 Hz.
    /// </summary>
    private static Recipe Rocket(int note) =>
        Whoosh(Pitch(note), Pitch(note + 12), 0.4f) + (Slide(note, note + 8, 0.35f) with { Gain = 0.25f });
}
