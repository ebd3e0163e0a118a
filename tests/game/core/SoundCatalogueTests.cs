/*
 * Renders the game's sounds and music to samples and measures them, without playing anything.
 * `BuildAsleep` builds the manager that owns the clips, `SamplesOf` renders a clip, and `Loudness`
 * and `Likeness` both rest on `Dot`.
 */
using Tumblewick.Content;

namespace Tumblewick.Tests;

public class SoundCatalogueTests
{
    /// <summary>
    /// About 1/√2 of the full scale of 1, the highest peak a clip may have.
    /// </summary>
    private const float MinusThreeDecibels = 0.707f;

    [Fact]
    public void Every_named_sound_is_audible_its_own_and_free_of_clicks() => Isolated.Run(() =>
    {
        var sounds = BuildAsleep<SoundBehaviourMgr>(AudioManagers.SoundPlayer);
        // Found by reflection, so a new property of this type is tested without a change here;
        // `powerup_click` holds several clips and is added separately.
        var named = typeof(SoundBehaviourMgr).GetProperties().Where(property => property.PropertyType == typeof(SoundClip));
        var clips = named.Select(property => (SoundClip)property.GetValue(sounds)!).Concat(sounds.powerup_click).ToList();
        Assert.NotEmpty(named);

        Assert.All(clips, clip =>
        {
            var samples = SamplesOf(clip);
            Assert.Equal(clip.Length, (float)samples.Length / SoundClip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, MinusThreeDecibels);
            Assert.True(Loudness(samples.AsSpan(0, Math.Min(samples.Length, SoundClip.SampleRate / 2))) > 0.01f);
            // The first 3 and last 30 samples must be close to 0, as a sudden jump from or to
            // silence is heard as a click.
            Assert.All(samples[..3].Concat(samples[^30..]), sample => Assert.InRange(sample, -0.005f, 0.005f));
        });

        var alike =
            from i in Enumerable.Range(0, clips.Count)
            from other in clips.Skip(i + 1)
            where Likeness(SamplesOf(clips[i]), SamplesOf(other)) > 0.85f
            select $"{clips[i]} and {other}";
        Assert.Empty(alike);
    });

    [Fact]
    public void Both_pieces_of_music_play_through_and_loop_without_a_seam() => Isolated.Run(() =>
    {
        var music = BuildAsleep<MusicBehaviourMgr>(AudioManagers.MusicPlayer);
        Assert.NotSame(music._mapMusic, music._battleMusic);

        Assert.All([music._mapMusic, music._battleMusic], clip =>
        {
            var samples = SamplesOf(clip);
            Assert.True(clip.Length >= 30f);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, MinusThreeDecibels);
            // No full second may be nearly silent; the last chunk is left out, as it can be
            // shorter than a second.
            Assert.All(samples.Chunk(SoundClip.SampleRate).SkipLast(1), second => Assert.True(Loudness(second) > 0.01f));
            // On looping, the first sample follows the last, so a step above 0.01 between them
            // would be a seam.
            Assert.Equal(samples[^1], samples[0], 0.01f);
        });
    });

    /// <summary>
    /// The inactive parent keeps the built component from waking up, so only its clips are used.
    /// </summary>
    private static T BuildAsleep<T>(Template template)
        where T : Component => template.BuildUnder(new Node("asleep") { Active = false }).Require<T>();

    private static float[] SamplesOf(SoundClip clip) => clip.RenderAsync().Result;

    /// <summary>
    /// The root of the mean square, so a constant 0.5 gives 0.5 whatever its sign or length.
    /// </summary>
    private static float Loudness(ReadOnlySpan<float> samples) => MathF.Sqrt(Dot(samples, samples) / samples.Length);

    /// <summary>The correlation of the first half seconds: 1 for the same sound at any volume.</summary>
    private static float Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        a = a[..Math.Min(a.Length, SoundClip.SampleRate / 2)];
        b = b[..Math.Min(b.Length, SoundClip.SampleRate / 2)];
        // Dividing by both energies cancels the volume: for b = 2a and a·a = E this is 2E / √(E ·
        // 4E) = 1.
        return Dot(a, b) / MathF.Sqrt(Dot(a, a) * Dot(b, b));
    }

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = 0f;
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            sum += a[i] * b[i];
        }

        return sum;
    }
}
