/*
 * Mixes the sounds of obstacles and special balls, mostly from noise for the material and short
 * pitched notes for its character. Run is used here with numbers that aren't always notes: some
 * lambdas turn the step into a noise frequency, others pass it through Pitch to tune a knock.
 * Slides are reshaped with "with", which replaces the envelope or wave that Slide chose and keeps
 * its glide.
 */
using static Tumblewick.Content.Instruments;

namespace Tumblewick.Content;

internal static partial class Sounds
{
    public static SoundClip ButterSquishes { get; } = Dry(
        Clear,
        new Tone(Wave.Noise, 1500f, 0.2f) { Glide = 0.25f, Resonance = 5f, Decay = 2.5f }
        + Run(Bubble, 0.08f, -4, -7).Gain(0.7f));

    /// <summary>
    /// The steps are offsets in frequency, not notes: 1, 3, 0, 2 give crunches at 3100, 4100, 2600
    /// and 3600 Hz. The uneven order keeps it from sounding like a scale.
    /// </summary>
    public static SoundClip FlowerBedRustles { get; } = Dry(
        Soft,
        Run(step => Crunch(2600f + (step * 500f)), 0.045f, 1, 3, 0, 2) + Mallet(4, 0.2f).Gain(0.4f));

    public static SoundClip JarBreaks { get; } = Dry(
        Clear,
        Crunch(1900f) + Run(step => Knock(Pitch(step)), 0.04f, 3, 7, 4, 8, 6).Gain(0.7f));

    /// <summary>
    /// Steps 3, 1, 2, 0 become 910, 570, 740 and 400 Hz, so the rubble settles downwards after the
    /// thump.
    /// </summary>
    public static SoundClip StoneBreaks { get; } = Dry(
        Clear,
        Thump(170f, 0.22f) + Run(step => Crunch(400f + (step * 170f)), 0.055f, 3, 1, 2, 0).Gain(0.7f));

    public static SoundClip IceCracks { get; } = Dry(Clear, Crunch(4500f) + Run(Coin, 0.03f, 13, 10, 14, 11).At(0.02f).Gain(0.5f));

    public static SoundClip BindSnaps { get; } = Dry(
        Clear,
        Crunch(2200f)
        + new Tone(Wave.Reed, Pitch(-6), 0.3f) { Glide = 0.7f, Vibrato = (26f, 0.07f), Resonance = 2f });

    public static SoundClip RudderTurns { get; } = Dry(
        Clear,
        Run(step => Knock(Pitch(step)), 0.06f, -3, -2, -3, -1) + Mallet(-7, 0.2f).At(0.24f));

    /// <summary>
    /// The second bubble starts at 0.13 s, just before the first ends at 0.14 s, and is the same
    /// but quieter, like a copy of it.
    /// </summary>
    public static SoundClip BallClones { get; } = Dry(
        Soft,
        Bubble(0, 0.14f) + Bubble(0, 0.14f).At(0.13f).Gain(0.7f) + Slide(3, 5, 0.1f));

    public static SoundClip ColoursChange { get; } = Dry(
        Faint,
        (Slide(1, 6, 0.28f) with { Vibrato = (13f, 0.1f) }) + Mallet(6, 0.2f).At(0.22f));

    /// <summary>
    /// Five steps are one octave, so the glide is exactly 2: the engine climbs from about 131 to
    /// 262 Hz while the air rushes for the same 0.7 s.
    /// </summary>
    public static SoundClip AircraftTakesOff { get; } = Dry(
        Soft,
        (Slide(-10, -5, 0.7f) with { Wave = Wave.Reed, Tremolo = (27f, 0.8f) })
        + Whoosh(500f, 1400f, 0.7f).Gain(0.5f));

    /// <summary>
    /// Two rising chirps start at 0 and 0.1 s and the second ends at 0.17 s, which leaves a short
    /// gap before the falling one at 0.21 s.
    /// </summary>
    public static SoundClip PetChirps { get; } = Dry(
        Soft,
        Run(note => Slide(note, note + 3, 0.07f), 0.1f, 8, 9)
        + new Recipe(Slide(12, 9, 0.2f) with { Vibrato = (30f, 0.05f) }).At(0.21f));

    public static SoundClip GhostSetsOff { get; } = Dry(
        Soft,
        (Slide(-2, 5, 0.5f) with { Vibrato = (8f, 0.03f) }) + Whoosh(400f, 1600f, 0.5f));

    // Played end to end for as long as the ghost climbs.
    public static SoundClip GhostClimbs { get; } = Dry(
        Faint,
        Run(note => Flute(note, 0.2f), 0.15f, 3, 4, 5, 4) + Whoosh(900f, 1300f, 0.65f).Gain(0.6f));

    public static SoundClip SmokePuffs { get; } = Ringing(
        Clear,
        new Tone(Wave.Noise, 1100f, 0.4f) { Attack = 0.02f, Glide = 0.3f } + Run(Bubble, 0.1f, -2, 3).Gain(0.6f));
}
