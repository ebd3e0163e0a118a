/*
 * Checks sound playback from source to mixed samples. Connect hooks a SoundBus to the commands
 * that sources send through Audio, and Listen pulls blocks from that bus, so mixing advances
 * without engine frames. Steady supplies clips of constant level, which lets the expected mix be
 * added up by hand. The first test connects no bus and relies on frames alone.
 */
namespace Tumblewick.Platform.Tests;

public class SoundTests
{
    [Fact]
    public void Without_an_output_a_clip_plays_for_its_length_and_is_never_rendered() => Isolated.Run(() =>
    {
        var renders = 0;
        var source = new Node("speaker").Add<SoundSource>();
        // The renderer counts its calls, so the final 0 shows that neither preloading nor playing
        // asked for samples.
        source.PlayOneShot(Audio.Preload(new SoundClip("unheard", 0.49f, () => new float[++renders])));

        var frames = 0;
        for (; source.IsPlaying; frames++)
        {
            Engine.Step();
        }

        // 0.49 seconds is 29.4 frames, so the clip ends in the 30th.
        Assert.Equal((30, 0), (frames, renders));
    });

    [Fact]
    public void One_shots_overlap_and_follow_their_source_and_its_mixer() => Isolated.Run(() =>
    {
        var (source, bus) = Connect();
        source.Mixer = new Mixer("effects");
        source.PlayOneShot(Steady(0.2f, seconds: 5f));
        source.PlayOneShot(Steady(0.2f, seconds: 5f), scale: 0.5f);
        Assert.Equal(0.3f, Listen(bus)[^1], 0.001f);

        source.Volume = 0.5f;
        Assert.Equal(0.15f, Listen(bus)[^1], 0.001f);
        // -20 decibels is a factor of 0.1, which takes 0.15 to 0.015 for shots that are already
        // playing.
        source.Mixer.Decibels = -20f;
        Assert.Equal(0.015f, Listen(bus)[^1], 0.001f);

        source.Mixer.Decibels = Mixer.SilentDecibels;
        // This read lets the earlier level die away, so that the peak below would reveal any sound
        // from the newly started shot.
        Listen(bus);
        source.PlayOneShot(Steady(0.2f, seconds: 5f));
        Assert.Equal(0f, Waveform.Peak(Listen(bus)));
    });

    [Fact]
    public void Music_loops_replaces_itself_waits_out_a_pause_and_stops_without_a_click() => Isolated.Run(() =>
    {
        var (source, bus) = Connect();
        source.Loop = true;
        // The clip is shorter than one Listen of 0.1 seconds, so a steady level at the end
        // requires looping.
        source.Clip = Steady(0.4f, seconds: 0.03f);
        source.Play();
        Listen(bus);
        source.Play();
        // A second Play replaces the first; if both sounded, the level would be 0.8.
        Assert.Equal(0.4f, Listen(bus)[^1], 0.001f);

        bus.SetPaused(true);
        Assert.Equal(0f, Listen(bus)[^1]);
        bus.SetPaused(false);
        source.PlayOneShot(Steady(0.1f, seconds: 5f));
        Assert.Equal(0.5f, Listen(bus)[^1], 0.001f);

        source.Stop();
        var ending = Listen(bus);
        Assert.Equal(0f, ending[^1]);
        // Neighbouring samples may only fall, by at most 0.005 each, so the fade from 0.5 spreads
        // over at least 100 samples.
        Assert.All(ending.Zip(ending[1..]), pair => Assert.InRange(pair.First - pair.Second, 0f, 0.005f));
    });

    [Fact]
    public void Twenty_pops_at_once_stay_under_minus_three_decibels_and_the_level_recovers() => Isolated.Run(() =>
    {
        var (source, bus) = Connect();
        var pop = Synth.Effect("pop", new Tone(Wave.Sine, 600f, 0.08f), peak: 0.5f);
        pop.RenderAsync().Wait();
        source.PlayOneShot(Steady(0.1f, seconds: 5f));
        for (var i = 0; i < 20; i++)
        {
            source.PlayOneShot(pop);
        }

        var heard = Listen(bus, seconds: 1.5f);

        // Unlimited, the pops could add up to about 10. The upper bound is -3 decibels, the lower
        // one keeps the limiting from being too strong, and the steady 0.1 shows that the gain
        // returns.
        Assert.InRange(Waveform.Peak(heard), 0.6f, 0.707f);
        Assert.Equal(0.1f, heard[^1], 0.001f);
    });

    private static (SoundSource Source, SoundBus Bus) Connect()
    {
        var bus = new SoundBus();
        // The bus hears only commands sent after this, so connect before playing anything.
        Audio.Commanded += bus.Post;
        return (new Node("speaker").Add<SoundSource>(), bus);
    }

    private static SoundClip Steady(float level, float seconds)
    {
        var clip = new SoundClip("steady", seconds, () => [.. Enumerable.Repeat(level, Waveform.SampleCount(seconds))]);
        // Rendering is finished here so that the samples are ready before a test plays the clip.
        clip.RenderAsync().Wait();
        return clip;
    }

    private static float[] Listen(SoundBus bus, float seconds = 0.1f)
    {
        // The length is rounded down to whole blocks, because the bus is read one block at a time.
        var samples = new float[Waveform.SampleCount(seconds) / SoundBus.BlockSize * SoundBus.BlockSize];
        for (var first = 0; first < samples.Length; first += SoundBus.BlockSize)
        {
            bus.Read(samples.AsSpan(first, SoundBus.BlockSize));
        }

        return samples;
    }
}
