/*
 * Mixes the sounds of the map: stars, unlocked levels, statues and the end of a chapter. Longer
 * ones are built in stages, where the At of a later stage is the number of notes before it times
 * their interval, so changing a run means moving what follows. Ringing adds the shared
 * reverberation, while Dry leaves it out.
 */
using static Tumblewick.Content.Instruments;

namespace Tumblewick.Content;

internal static partial class Sounds
{
    public static SoundClip MapStar1 { get; } = Ringing(Soft, MapStar(5));

    public static SoundClip MapStar2 { get; } = Ringing(Soft, MapStar(7));

    public static SoundClip MapStar3 { get; } = Ringing(Soft, MapStar(8));

    public static SoundClip LevelUnlocks { get; } = Ringing(
        Clear,
        Knock(480f) + Knock(620f).At(0.07f) + Run(Bell, 0.09f, 2, 4, 7).At(0.16f));

    public static SoundClip LevelPopsIn { get; } = Dry(Soft, Bubble(3, 0.06f) + Knock(880f).Gain(0.3f));

    public static SoundClip StatueAppears { get; } = Ringing(
        Clear,
        Whoosh(160f, 500f, 0.7f) + Chord(Pad, 1.3f, -5, -2, 0) + Run(Bell, 0.16f, 0, 3, 5, 6).At(0.4f));

    public static SoundClip StatueShown { get; } = Ringing(
        Clear,
        Chord(Pad, 1.1f, -1, 2, 5) + Run(Bell, 0.12f, 9, 7, 5, 7, 10).Gain(0.6f));

    /// <summary>
    /// The two sliding grunts start at 0 and 0.14 s, and the coins come in at 2 * 0.14 = 0.28 s,
    /// where a third would have been.
    /// </summary>
    public static SoundClip PiggyBankPays { get; } = Dry(
        Clear,
        Run(note => Slide(note, note + 2, 0.11f) with { Wave = Wave.Reed, Tremolo = (45f, 0.6f) }, 0.14f, -6, -4)
        + Run(Coin, 0.06f, 9, 7, 10, 8, 12).At(0.28f).Gain(0.6f));

    public static SoundClip Curtain { get; } = Ringing(
        Soft,
        Whoosh(400f, 2200f, 0.7f) + Whoosh(2000f, 500f, 0.7f).At(0.5f) + Run(Mallet, 0.06f, -1, 0, 1, 2, 3, 4).Gain(0.25f));

    /// <summary>
    /// Eight notes 0.18 s apart and two bass notes 0.72 s apart both fill 1.44 s, the moment the
    /// closing chord enters. Change one and the other two must follow.
    /// </summary>
    public static SoundClip ChapterComplete { get; } = Ringing(
        Loud,
        Run(note => Horn(note, 0.2f) + Bell(note + 5).Gain(0.3f), 0.18f, -2, 0, 2, 0, 1, 3, 4, 6)
        + Run(note => Bass(note, 0.65f), 0.72f, -10, -12).Gain(0.5f)
        + (Chord(Horn, 1.4f, 0, 3, 5, 7) + Bass(-10, 1.4f).Gain(0.5f) + Sparkle(8) + Sparkle(10).At(0.3f)).At(1.44f));

    /// <summary>
    /// The bell enters halfway through the 0.06 s bubble, so the two are heard as one pop that
    /// rings.
    /// </summary>
    private static Recipe MapStar(int note) =>
        Bubble(note - 3, 0.06f).Gain(0.6f) + Bell(note, 0.45f).At(0.03f);
}
