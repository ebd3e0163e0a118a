/*
 * Mixes the sounds of buttons, dialogs and counters from the shared instruments, each once, when
 * the class is initialised. Dry and Ringing take the property's own name through CallerMemberName
 * and pass it to Synth.Effect, so renaming a property also renames its sound. The initialisers use
 * only constants and methods of this class, so their order doesn't matter.
 */
using static Tumblewick.Content.Instruments;

namespace Tumblewick.Content;

internal static partial class Sounds
{
    // Also the pop of a ball, so it is heard more than any other sound.
    public static SoundClip Button { get; } = Dry(Clear, Bubble(1, 0.08f) + Mallet(3, 0.1f).Gain(0.35f));

    /// <summary>
    /// The two notes start at 0.04 and 0.11 s, so both are struck before the 0.16 s rush of air
    /// ends.
    /// </summary>
    public static SoundClip DialogOpens { get; } = Dry(
        Soft,
        Whoosh(500f, 1800f, 0.16f).Gain(0.5f) + Run(Mallet, 0.07f, 0, 3).At(0.04f));

    public static SoundClip Multiplier { get; } = Dry(Soft, Knock(700f) + Run(note => Mallet(note, 0.16f), 0.05f, 4, 7));

    public static SoundClip FewMovesLeft { get; } = Dry(Clear, Run(note => Bell(note, 0.3f), 0.16f, 4, 2, 4, 2));

    public static SoundClip GoldSpent { get; } = Dry(Clear, Run(Coin, 0.06f, 10, 8, 7) + Knock(330f).At(0.2f));

    public static SoundClip Undo { get; } = Dry(Clear, Whoosh(2600f, 500f, 0.4f) + Run(Bubble, 0.06f, 7, 5, 3, 2, 0));

    public static SoundClip Stamp { get; } = Dry(
        Clear,
        Thump(220f, 0.2f) + Crunch(1200f).Gain(0.6f) + Mallet(-5, 0.25f).Gain(0.6f));

    public static SoundClip Tally { get; } = Dry(Soft, Run(note => Mallet(note, 0.1f), 0.055f, 0, 1, 2, 3, 4, 5, 6, 7));

    public static SoundClip Praise { get; } = Ringing(Clear, Run(Mallet, 0.065f, 2, 3, 5, 7) + Sparkle(8).At(0.2f));

    /// <summary>
    /// Shares its build with PowerClickHigh, whose bell is four steps higher; keep the two alike so
    /// that they are heard as a pair.
    /// </summary>
    public static SoundClip PowerClickLow { get; } = Dry(Soft, Knock(520f) + Bell(2, 0.2f).At(0.03f));

    public static SoundClip PowerClickHigh { get; } = Dry(Soft, Knock(640f) + Bell(6, 0.2f).At(0.03f));
}
