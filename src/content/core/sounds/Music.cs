/*
 * Writes two looping pieces as text and renders them once, when the class is initialised. Each
 * tune is read by a Score, which also turns one-bar patterns into an accompaniment by looking
 * their numbers up in the chord of each bar. The Compose methods layer these lines, and Synth.Loop
 * receives them with the score's length. Static initialisers run from top to bottom, so the chords
 * must stay above the scores, and the scores above Map and Level.
 */
using static Tumblewick.Content.Instruments;

namespace Tumblewick.Content;

/// <summary>The two pieces. They share the effects' scale, so a pop or a coin never clashes with them.</summary>
internal static class Music
{
    /// <summary>
    /// Sixteen bars of eight slots, one bar for each chord in MapScore. A slot too many or too few
    /// shifts all that follows against the harmony, because Melody counts slots and ignores the bar
    /// lines.
    /// </summary>
    private const string MapTune = """
        2 ~ 3 ~ 4 ~ 3 2 | 0 ~ ~ 1 2 ~ ~ . | 1 ~ 2 ~ 4 ~ 2 1 | 1 ~ ~ ~ -2 ~ ~ .
        2 ~ 3 ~ 4 ~ 5 4 | 4 ~ ~ 3 2 ~ ~ . | 1 ~ 2 3 1 ~ -1 ~ | 0 ~ ~ ~ ~ ~ . .
        4 ~ 5 ~ 7 ~ 6 5 | 3 ~ ~ 2 3 ~ ~ . | 4 ~ 5 ~ 6 ~ 5 4 | 3 ~ ~ ~ ~ ~ 2 3
        4 ~ 5 4 2 ~ 0 ~ | 1 ~ ~ 2 4 ~ ~ . | 3 ~ 2 ~ 1 ~ -1 ~ | 0 ~ ~ ~ ~ ~ . .
        """;

    private const string MapChimes = """
        . . . . . . . . | . . . . . . 7 9 | . . . . . . . . | . . . . . 8 6 8
        . . . . . . . . | . . . . . . 9 7 | . . . . . . . . | . . 5 7 8 ~ 10 ~
        . . . . . . . . | . . . . . 8 7 5 | . . . . . . . . | . . 6 8 9 ~ 8 ~
        . . . . . . . . | . . . . . . 9 6 | . . . . . . . . | . . 10 8 7 ~ 5 ~
        """;

    private const string LevelTune = """
        0 . 2 3 . 2 3 . | 4 . 2 . 0 ~ . . | 1 . 2 4 . 2 1 . | 3 ~ . 1 -2 ~ . .
        0 . 2 3 . 2 3 . | 5 . 4 . 2 ~ . 3 | 4 . 3 1 . -1 1 . | 0 ~ . . . . . .
        . . 4 5 4 . 2 . | 3 ~ . 2 0 ~ . . | . . 4 5 6 . 4 . | 3 ~ ~ . . . . .
        . . 4 5 7 . 5 . | 5 ~ . 3 2 ~ . . | 1 . 2 . 4 . 2 . | 1 ~ . -1 -2 ~ . .
        5 . 3 2 . 3 5 . | 4 . 2 . 4 ~ . . | 6 . 4 1 . 2 4 . | 3 ~ . 4 3 ~ . .
        2 . 3 5 . 3 2 . | 4 . 5 . 7 ~ . 5 | 6 . 4 3 . 1 -1 . | 0 ~ . . . . -2 -1
        """;

    // A bass note, its fifth, and three voices above them.
    private static readonly int[] CMajor = [-10, -7, -5, -3, -2];
    private static readonly int[] AMinor = [-11, -8, -6, -5, -3];
    /// <summary>
    /// The scale has no F or B, so chords on D and G can't have a third; a fourth (G) fills in here
    /// and a second (A) in the next chord. The fifth, -11, lies below the bass note -9.
    /// </summary>
    private static readonly int[] DSuspended = [-9, -11, -6, -4, -2];
    private static readonly int[] GSuspended = [-12, -9, -7, -4, -1];

    private static readonly int[][] Verse = [CMajor, AMinor, DSuspended, GSuspended, CMajor, AMinor, GSuspended, CMajor];
    private static readonly int[][] Bridge = [AMinor, CMajor, DSuspended, GSuspended];

    /// <summary>
    /// The number of chords sets the loop's length: 8 + 4 + 4 = 16 bars of 8 slots, each 30 / 84 s,
    /// make about 45.7 s. LevelScore has 24 bars, to match LevelTune, and lasts about 49.7 s.
    /// </summary>
    private static readonly Score MapScore = new(beatsPerMinute: 84f, swing: 0.08f, [.. Verse, .. Bridge, AMinor, DSuspended, GSuspended, CMajor]);
    private static readonly Score LevelScore = new(beatsPerMinute: 116f, swing: 0.2f, [.. Verse, .. Bridge, .. Bridge, .. Verse]);

    /// <summary>An evening stroll: a flute over slow broken chords.</summary>
    public static SoundClip Map { get; } = Audio.Preload(Synth.Loop("MapMusic", MapScore.Length, ComposeMap, peak: 0.26f, room: 0.6f));

    /// <summary>Quicker and thinner, to leave room for the effects.</summary>
    public static SoundClip Level { get; } = Audio.Preload(Synth.Loop("LevelMusic", LevelScore.Length, ComposeLevel, peak: 0.2f, room: 0.35f));

    /// <summary>
    /// Accompaniment numbers are positions in the bar's chord, not notes, so they must stay within
    /// 0 to 4. Under CMajor "2 3 4 3" plays -5 -3 -2 -3. A sustain above 1 lets notes ring into the
    /// next ones.
    /// </summary>
    private static Recipe ComposeMap() =>
        MapScore.Melody(Flute, sustain: 1.05f, MapTune).Gain(0.55f)
        + MapScore.Melody(Mallet, sustain: 1.5f, MapTune).Gain(0.25f)
        + MapScore.Melody(Bell, sustain: 3f, MapChimes).Gain(0.16f)
        + MapScore.Accompaniment(Mallet, sustain: 2.5f, "2 3 4 3 2 3 4 3").Gain(0.28f)
        + MapScore.Accompaniment(Pad, sustain: 1.2f, "2 ~ ~ ~ ~ ~ ~ ~").Gain(0.14f)
        + MapScore.Accompaniment(Pad, sustain: 1.2f, "4 ~ ~ ~ ~ ~ ~ ~").Gain(0.12f)
        + MapScore.Accompaniment(Bass, sustain: 1f, "0 ~ ~ ~ 1 ~ ~ .").Gain(0.42f);

    private static Recipe ComposeLevel() =>
        LevelScore.Melody(Mallet, sustain: 2f, LevelTune).Gain(0.8f)
        + LevelScore.Accompaniment(Mallet, sustain: 1f, ". . 2 . . . 3 2").Gain(0.3f)
        + LevelScore.Accompaniment(Mallet, sustain: 1f, ". . 4 . . . 4 .").Gain(0.26f)
        + LevelScore.Accompaniment(Pad, sustain: 1.15f, "3 ~ ~ ~ ~ ~ ~ ~").Gain(0.07f)
        + LevelScore.Accompaniment(Bass, sustain: 0.8f, "0 ~ . 0 1 ~ . .").Gain(0.45f)
        + LevelScore.Accompaniment(Shaker, sustain: 0.25f, ". 0 0 0 . 0 0 0").Gain(0.03f);

    /// <summary>
    /// Ignores the note, so the zeros in its pattern only mark the rhythm.
    /// </summary>
    private static Recipe Shaker(int note, float seconds) => new Tone(Wave.Noise, 6500f, seconds) { Attack = 0.012f, Resonance = 2f };
}
