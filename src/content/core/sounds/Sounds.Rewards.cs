/*
 * Mixes the sounds of gold, stars, streaks, wins and losses. The bigger ones have a run that leads
 * up to a chord, with the chord's group moved by At to the beat where the next note of the run
 * would fall. WinStar and LotteryTicks are helpers that build a recipe from a number or a formula,
 * and Dry or Ringing then renders it.
 */
using static Tumblewick.Content.Instruments;

namespace Tumblewick.Content;

internal static partial class Sounds
{
    public static SoundClip GoldArrives { get; } = Dry(Faint, Run(Coin, 0.045f, 8, 10));

    public static SoundClip GoldClinks { get; } = Dry(Faint, Coin(9) + Coin(12).At(0.03f).Gain(0.5f));

    public static SoundClip GoldHandful { get; } = Dry(Soft, Run(Coin, 0.06f, 7, 10, 8, 11));

    public static SoundClip GoldShower { get; } = Ringing(Clear, Run(Coin, 0.055f, 8, 10, 7, 11, 9, 12, 8, 10, 13, 9, 12, 10));

    public static SoundClip StarReached { get; } = Ringing(Clear, Run(Bell, 0.08f, 5, 8, 10) + Sparkle(10).At(0.16f));

    public static SoundClip StarScores { get; } = Ringing(Soft, Bell(7, 0.5f) + Sparkle(9).At(0.05f));

    public static SoundClip WinStar1 { get; } = Ringing(Loud, WinStar(3));

    public static SoundClip WinStar2 { get; } = Ringing(Loud, WinStar(5));

    /// <summary>
    /// The third star has the same build as the others and adds a chord 0.12 s in, so it stands out
    /// as the last.
    /// </summary>
    public static SoundClip WinStar3 { get; } = Ringing(Loud, WinStar(7) + Chord(Bell, 1f, 5, 8, 10).At(0.12f).Gain(0.6f));

    public static SoundClip MeterPrize { get; } = Ringing(
        Clear,
        Run(Mallet, 0.08f, 0, 3, 2, 5) + Chord(Bell, 0.6f, 5, 7).At(0.32f));

    public static SoundClip MeterGold { get; } = Ringing(
        Clear,
        Run(Mallet, 0.07f, 3, 4, 5) + Run(Coin, 0.055f, 10, 12, 10, 13).At(0.2f).Gain(0.6f));

    public static SoundClip StreakDish { get; } = Ringing(Clear, Run(Horn, 0.12f, -2, 0) + Chord(Horn, 0.5f, 0, 2).At(0.24f));

    /// <summary>
    /// Four horn notes at 0.11 s fill 0.44 s, where the chord and its glints enter together.
    /// </summary>
    public static SoundClip LongStreakDish { get; } = Ringing(
        Loud,
        Run(Horn, 0.11f, -2, 0, 2, 3)
        + (Chord(Horn, 0.7f, 0, 3, 5) + Sparkle(8)).At(0.44f));

    public static SoundClip StreakGrows { get; } = Ringing(Clear, Slide(0, 5, 0.16f) + Chord(Bell, 0.6f, 5, 9).At(0.15f));

    public static SoundClip StreakItemLeaves { get; } = Dry(
        Soft,
        Bubble(4) + Whoosh(1200f, 3600f, 0.22f) + Coin(9).At(0.1f).Gain(0.4f));

    public static SoundClip WinLogo { get; } = Ringing(
        Loud,
        Run(Mallet, 0.05f, -2, 0, 2, 3, 5, 7)
        + (Chord(Horn, 0.8f, -2, 2, 5) + Thump(180f, 0.3f) + Sparkle(9)).At(0.32f));

    /// <summary>
    /// Seven notes of 0.14 s and two bass notes of 0.49 s both fill 0.98 s, so the tune and the
    /// bass reach the final chord together. Its start must move if either interval or count
    /// changes.
    /// </summary>
    public static SoundClip Victory { get; } = Ringing(
        Loud,
        Run(note => Horn(note) + Mallet(note).Gain(0.5f), 0.14f, 0, 2, 3, 5, 3, 4, 6)
        + Run(note => Bass(note, 0.45f), 0.49f, -10, -12).Gain(0.5f)
        + (Chord(Horn, 1.1f, 0, 2, 3, 5) + Bell(10, 1.2f).Gain(0.4f) + Bass(-10, 1.1f).Gain(0.5f) + Sparkle(8)).At(0.98f));

    /// <summary>
    /// Three falling notes of 0.27 s take 0.81 s, and the last, lower one then enters over a pad.
    /// </summary>
    public static SoundClip Defeat { get; } = Ringing(
        Clear,
        Run(note => Flute(note, 0.3f) + Mallet(note).Gain(0.4f), 0.27f, 2, 1, 0)
        + (Flute(-1, 0.9f) + Chord(Pad, 1f, -6, -3)).At(0.81f));

    public static SoundClip LotterySpins { get; } = Dry(Soft, LotteryTicks() + Whoosh(1600f, 500f, 2.5f).Gain(0.3f));

    public static SoundClip LotteryPrize { get; } = Ringing(
        Loud,
        Run(Bell, 0.09f, 3, 5, 7, 5, 8) + (Chord(Horn, 0.7f, 0, 3, 7) + Sparkle(10)).At(0.45f));

    /// <summary>
    /// Five steps down is an octave, so the bell chord is the note doubled an octave below. The
    /// glints start three steps above it.
    /// </summary>
    private static Recipe WinStar(int note) =>
        Thump(200f, 0.16f).Gain(0.7f) + Chord(Bell, 0.8f, note - 5, note) + Sparkle(note + 3).At(0.06f);

    /// <summary>A tick for each piece that passes the pointer, slowing down as the wheel does.</summary>
    private static Recipe LotteryTicks()
    {
        const int Ticks = 60;
        const float SpinSeconds = 8.5f;
        return Recipe.Together(Enumerable.Range(0, Ticks).Select(tick =>
        {
            // The share of the turn done at this tick, from 0 to 59/60. It stays below 1, so the
            // root below never gets a negative number.
            var turned = (float)tick / Ticks;

            // The wheel's circular ease-out, solved for time. The first ticks are spaced out, or they would be one crack.
            var time = MathF.Max(tick * 0.035f, SpinSeconds * (1f - MathF.Sqrt(1f - (turned * turned))));
            // Alternates between notes 3 and 4, so neighbouring ticks stay distinct. The minimum
            // spacing sets the time up to tick 27 (0.945 s) and the curve from tick 28 on: tick 30
            // falls at 1.14 s and the last, 59, at about 6.95 s.
            return Knock(Pitch(3 + (tick % 2))).At(time);
        }));
    }
}
