/*
 * Mixes the sounds of shooting, bouncing and landing, and of the pots and lamp. Most join a tuned
 * voice to a knock, thump or rush of air, with At placing the later part near the end of the
 * earlier one. The pots share one helper and differ only in their note, so a change to it reaches
 * all four.
 */
using static Tumblewick.Content.Instruments;

namespace Tumblewick.Content;

internal static partial class Sounds
{
    public static SoundClip LauncherAppears { get; } = Ringing(
        Soft,
        Whoosh(300f, 1500f, 0.4f) + Run(Bubble, 0.09f, -3, -1, 2).At(0.2f));

    public static SoundClip Launch { get; } = Dry(
        Clear,
        Slide(-6, 3, 0.11f) + Whoosh(900f, 3200f, 0.18f) + Thump(200f, 0.08f).Gain(0.6f));

    /// <summary>
    /// The bubble starts at 0.09 s, just after the slide ends at 0.08 s, so the two are heard one
    /// after the other over the air.
    /// </summary>
    public static SoundClip Swap { get; } = Dry(
        Soft,
        Slide(0, 4, 0.08f) + Bubble(2).At(0.09f) + Whoosh(1200f, 2000f, 0.16f).Gain(0.4f));

    public static SoundClip LowPop { get; } = Dry(Soft, Bubble(-2, 0.12f));

    public static SoundClip HighPop { get; } = Dry(Soft, Bubble(5, 0.07f));

    public static SoundClip WallBounce { get; } = Dry(Clear, Knock(440f) + Bubble(-1, 0.07f).Gain(0.5f));

    public static SoundClip BallSticks { get; } = Dry(Clear, Thump(330f, 0.13f) + Mallet(-3, 0.16f).Gain(0.6f));

    public static SoundClip BoardMoves { get; } = Dry(
        Soft,
        Whoosh(250f, 600f, 0.5f) + Run(note => Mallet(note, 0.15f), 0.12f, -5, -4, -3).Gain(0.4f));

    /// <summary>
    /// Creaks from 150 up to 225 Hz with a fast, deep tremolo. The knock at 0.38 s lands inside the
    /// tone's 0.15 s release and covers its end.
    /// </summary>
    public static SoundClip WheelCreaks { get; } = Dry(
        Soft,
        new Tone(Wave.Reed, 150f, 0.42f) { Glide = 1.5f, Attack = 0.05f, Decay = 1f, Release = 0.15f, Tremolo = (31f, 0.9f), Resonance = 5f }
        + Knock(260f).At(0.38f));

    /// <summary>
    /// The tone and the air both fall for the same 0.5 s, so they vanish together.
    /// </summary>
    public static SoundClip Swallowed { get; } = Dry(
        Clear,
        (Slide(4, -9, 0.5f) with { Vibrato = (14f, 0.06f) }) + Whoosh(1800f, 200f, 0.5f));

    /// <summary>
    /// Ten bubbles start 0.075 s apart, the last at 0.675 s. They leap up and down so that no tune
    /// is heard.
    /// </summary>
    public static SoundClip Boiling { get; } = Dry(Soft, Run(Bubble, 0.075f, -5, -2, -4, 0, -6, -1, -3, 1, -4, -2));

    /// <summary>
    /// The pots play notes 0, 2, 3 and 4, which are C, E, G and A. Step 1, the D, is left out.
    /// </summary>
    public static SoundClip Pot1 { get; } = Dry(Soft, Pot(0));

    public static SoundClip Pot2 { get; } = Dry(Soft, Pot(2));

    public static SoundClip Pot3 { get; } = Dry(Soft, Pot(3));

    public static SoundClip Pot4 { get; } = Dry(Soft, Pot(4));

    /// <summary>
    /// Five bubbles at 0.07 s fill 0.35 s, and the bell answers on the next beat.
    /// </summary>
    public static SoundClip MovesAdded { get; } = Dry(
        Clear,
        Run(Bubble, 0.07f, 0, 2, 3, 5, 7) + Bell(8, 0.4f).At(0.35f).Gain(0.6f));

    public static SoundClip LampGains { get; } = Dry(Faint, Slide(3, 8, 0.14f) + Bell(8, 0.25f).At(0.1f).Gain(0.6f));

    /// <summary>
    /// The seven bells start within 0.3 s, while the pad chord swells below them and outlasts their
    /// starts.
    /// </summary>
    public static SoundClip LampFull { get; } = Ringing(
        Clear,
        Run(Bell, 0.05f, 0, 2, 3, 5, 7, 8, 10) + Chord(Pad, 0.9f, -5, -2, 2));

    public static SoundClip LampAppears { get; } = Ringing(Soft, Chord(Pad, 0.8f, -1, 2, 4) + Sparkle(7).At(0.2f).Gain(2f));

    /// <summary>A ball drops into a pot. Many do at once, so the pots make a chord.</summary>
    private static Recipe Pot(int note) =>
        Bubble(note - 5, 0.07f).Gain(0.7f) + Mallet(note, 0.26f).At(0.025f);
}
