/*
 * Checks the life cycle of particle bursts and streams by counting live particles after a known
 * number of frames.
 */
namespace Tumblewick.Platform.Tests;

public sealed class ParticleSystemTests
{
    [Fact]
    public void A_burst_plays_until_its_last_particle_dies_and_again_when_shown() => Isolated.Run(() =>
    {
        var sparks = new Node("Sparks").Add(new ParticleSystem { Sprites = [Sprite.White], Burst = 12, Life = (0.3, 0.5) });
        Frames.Step(10);
        Assert.Equal((true, 12), (sparks.IsPlaying, sparks.ParticleCount));
        // Lives of 0.3 to 0.5 seconds are 18 to 30 frames, so all 12 particles live at frame 10
        // and none at frame 35.
        Frames.Step(25);
        Assert.False(sparks.IsPlaying);

        sparks.Node.Active = false;
        sparks.Node.Active = true;
        Frames.Step();
        Assert.Equal(12, sparks.ParticleCount);
    });

    [Fact]
    public void A_stream_keeps_to_its_cap_and_leaves_the_games_chance_alone()
    {
        // Both runs seed Rng alike, so equal draws show that emitting particles took nothing from
        // the game's random sequence.
        Assert.Equal(Isolated.Run(() => NextDraw(rate: 0)), Isolated.Run(() => NextDraw(rate: 100)));

        static int NextDraw(int rate)
        {
            Rng.Seed(7);
            var smoke = new Node("Smoke").Add(new ParticleSystem { Sprites = [Sprite.White], Rate = rate, Loops = true, MaxParticles = 20 });
            Frames.Step(30);
            // In half a second a rate of 100 would emit 50 particles, which the cap holds at 20; a
            // rate of 0 gives none.
            Assert.Equal(Math.Min(rate, 20), smoke.ParticleCount);
            return Rng.Range(0, int.MaxValue);
        }
    }
}
