/*
 * Builds recipes by stacking tones, most of them tuned through Pitch, so voices given note numbers
 * stay in one scale. Several voices have a short form with a fixed length, which fits Run, and a
 * long form that takes seconds, which fits Chord and Score. Chord is itself a very fast Run with
 * its loudness scaled down. Knock, Thump, Boom, Crunch and Whoosh take frequencies instead of
 * notes, so a caller that wants them in tune goes through Pitch first.
 */
namespace Tumblewick.Content;

/// <summary>
/// The voices that all sounds and music share. A note is a step of the scale C D E G A: 0 is the C above middle C,
/// 5 an octave higher, -5 an octave lower.
/// </summary>
internal static class Instruments
{
    private const float HomeFrequency = 523.25f;

    /// <summary>
    /// Semitones above C for each step. The array's length is also the number of notes per octave
    /// in Pitch, so adding a step would change what written notes outside 0 to 4 mean.
    /// </summary>
    private static readonly int[] ScaleSemitones = [0, 2, 4, 7, 9];

    public static float Pitch(int note)
    {
        // Rounding down, not towards zero, keeps the index below in range for negative notes. Note
        // -1 gives octave -1 and index -1 + 5 = 4, so 523.25 * 2^(-1 + 9/12) = 440 Hz; truncation
        // would give octave 0 and index -1, which throws.
        var octave = (int)MathF.Floor((float)note / ScaleSemitones.Length);
        var semitones = ScaleSemitones[note - (octave * ScaleSemitones.Length)];
        return HomeFrequency * MathF.Pow(2f, octave + (semitones / 12f));
    }

    /// <summary>A wooden bar struck with a soft stick.</summary>
    public static Recipe Mallet(int note) => Mallet(note, 0.35f);

    public static Recipe Mallet(int note, float seconds) => new(
        new Tone(Wave.Sine, Pitch(note), seconds),
        new Tone(Wave.Sine, Pitch(note) * 2f, seconds * 0.5f) { Gain = 0.1f },
        new Tone(Wave.Sine, Pitch(note) * 4f, seconds * 0.22f) { Gain = 0.22f });

    public static Recipe Bell(int note) => Bell(note, 0.7f);

    public static Recipe Bell(int note, float seconds) => new(
        new Tone(Wave.Sine, Pitch(note), seconds),
        new Tone(Wave.Sine, Pitch(note) * 2.005f, seconds * 0.7f) { Gain = 0.28f },
        new Tone(Wave.Sine, Pitch(note) * 3.01f, seconds * 0.35f) { Gain = 0.12f });

    public static Recipe Bubble(int note) => Bubble(note, 0.09f);

    /// <summary>
    /// Glide is the ratio of end to start frequency, as Slide shows. The tone starts at 0.75 of the
    /// note's pitch and ends at 0.75 * 2.2 = 1.65 of it, so note 0 rises from about 392 to 863 Hz.
    /// </summary>
    public static Recipe Bubble(int note, float seconds) =>
        new Tone(Wave.Sine, Pitch(note) * 0.75f, seconds) { Glide = 2.2f, Decay = 3.5f, Attack = 0.003f };

    public static Recipe Coin(int note) => new(
        new Tone(Wave.Sine, Pitch(note), 0.22f) { Attack = 0.002f },
        new Tone(Wave.Sine, Pitch(note) * 2.76f, 0.1f) { Attack = 0.002f, Gain = 0.3f });

    public static Recipe Horn(int note) => Horn(note, 0.15f);

    public static Recipe Horn(int note, float seconds) => new(
        new Tone(Wave.Reed, Pitch(note), seconds) { Attack = 0.02f, Decay = 0.9f, Release = seconds * 0.4f, Vibrato = (5.5f, 0.004f), Gain = 0.6f },
        new Tone(Wave.Sine, Pitch(note), seconds) { Attack = 0.01f, Decay = 2f, Gain = 0.3f });

    public static Recipe Flute(int note, float seconds)
    {
        var breath = new Tone(Wave.Sine, Pitch(note), seconds) { Attack = 0.05f, Decay = 0.8f, Release = seconds * 0.35f, Vibrato = (5f, 0.004f) };
        return new Recipe(breath, breath with { Frequency = Pitch(note) * 2f, Gain = 0.14f });
    }

    /// <summary>Two voices slightly out of tune with each other, swelling in and out.</summary>
    public static Recipe Pad(int note, float seconds)
    {
        // The factors 0.998 and 1.002 set the voices about 2.1 Hz apart at note 0, heard as a slow
        // beat. Attack and release are shares of the length, so the swell keeps its shape at any
        // duration.
        var voice = new Tone(Wave.Triangle, Pitch(note) * 0.998f, seconds) { Attack = seconds * 0.25f, Decay = 0.4f, Release = seconds * 0.35f, Gain = 0.6f };
        return new Recipe(voice, voice with { Frequency = Pitch(note) * 1.002f, Gain = 0.35f });
    }

    public static Recipe Bass(int note, float seconds) => new(
        new Tone(Wave.Sine, Pitch(note), seconds) { Attack = 0.012f, Decay = 2f, Release = 0.06f },
        new Tone(Wave.Triangle, Pitch(note) * 2f, seconds) { Attack = 0.008f, Decay = 4f, Gain = 0.4f });

    public static Recipe Knock(float frequency) => new(
        new Tone(Wave.Sine, frequency, 0.07f) { Attack = 0.002f, Glide = 0.85f },
        new Tone(Wave.Noise, frequency * 2.7f, 0.03f) { Attack = 0.002f, Resonance = 3f, Gain = 0.4f });

    public static Recipe Thump(float frequency, float seconds) => new Tone(Wave.Sine, frequency, seconds) { Glide = 0.35f };

    public static Recipe Boom(float frequency, float seconds) =>
        Thump(frequency, seconds) + new Tone(Wave.Noise, frequency * 7f, seconds) { Glide = 0.12f, Resonance = 0.7f, Gain = 0.7f };

    public static Recipe Crunch(float frequency) => new Tone(Wave.Noise, frequency, 0.07f) { Attack = 0.002f, Resonance = 1.5f, Gain = 0.7f };

    /// <summary>Air that swells and passes, from one frequency to another.</summary>
    public static Recipe Whoosh(float from, float to, float seconds) =>
        new Tone(Wave.Noise, from, seconds) { Glide = to / from, Attack = seconds * 0.4f, Decay = 0.8f, Release = seconds * 0.55f, Resonance = 2.5f, Gain = 0.5f };

    /// <summary>A held tone that bends from one note to another.</summary>
    public static Tone Slide(int from, int to, float seconds) =>
        new(Wave.Sine, Pitch(from), seconds) { Glide = Pitch(to) / Pitch(from), Attack = seconds * 0.15f, Decay = 0.7f, Release = seconds * 0.4f };

    /// <summary>A faint scatter of high glints, from a note upwards.</summary>
    public static Recipe Sparkle(int note) =>
        Run(step => new Tone(Wave.Sine, Pitch(note + step), 0.2f), 0.045f, 0, 3, 1, 4, 2, 5).Gain(0.22f);

    public static Recipe Run(Func<int, Recipe> instrument, float interval, params int[] notes) =>
        Recipe.Sequence(interval, notes.Select(instrument));

    /// <summary>
    /// Starts the notes 12 ms apart, like a quick strum, and divides by the square root of their
    /// number so that bigger chords don't grow much louder: four notes get a gain of 0.5. Needs at
    /// least one note, since zero would make the gain infinite.
    /// </summary>
    public static Recipe Chord(Func<int, float, Recipe> instrument, float seconds, params int[] notes) =>
        Run(note => instrument(note, seconds), 0.012f, notes).Gain(1f / MathF.Sqrt(notes.Length));
}
