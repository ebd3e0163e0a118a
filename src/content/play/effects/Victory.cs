/*
 * Builds the template for a won level: three confetti cannons low on the screen and five
 * fireworks, passed as nodes to a GameVictory component. AddCannon and AddFirework fill the node
 * they are given and return it, so each can be placed and assigned in one expression.
 */
namespace Tumblewick.Content;

/// <summary>The streamers and fireworks over a won level.</summary>
internal static class Victory
{
    /// <summary>Seconds between two bursts of one firework.</summary>
    private const float Interval = 2.2f;

    /// <summary>
    /// The side cannons mirror each other about 90 degrees, 50 to 80 against 100 to 130. The
    /// fireworks' delays all lie below Interval, so each has its first burst before the earliest
    /// one repeats.
    /// </summary>
    public static Template Template { get; } = new("GameVictory", root => root.Add(new GameVictory
    {
        _caidai01 = AddCannon(root.AddChild("LeftCannon").At(-3.9f, -2f), direction: (50, 80)),
        _caidai02 = AddCannon(root.AddChild("RightCannon").At(3.9f, -2f), direction: (100, 130)),
        _caidai03 = AddCannon(root.AddChild("MiddleCannon").At(0f, -3f), direction: (70, 110)),
        _yanhuaZi = AddFirework(root.AddChild("Violet").At(-2f, 3.6f), Palette.Violet, radius: 190, delay: 0.1f),
        _yanhuaLan = AddFirework(root.AddChild("Blue").At(2.1f, 2.6f), Palette.CoolGlow, radius: 170, delay: 0.5f),
        _yanhuaHong = AddFirework(root.AddChild("Red").At(-1.7f, -0.6f), Palette.Pink, radius: 150, delay: 0.95f),
        _yanhuaHuang = AddFirework(root.AddChild("Yellow").At(0.7f, 4.2f), Palette.Gold, radius: 200, delay: 1.35f),
        _yanhuaZiXiao = AddFirework(root.AddChild("SmallViolet").At(2.3f, -0.2f), Palette.Violet, radius: 110, delay: 1.8f),
    }));

    private static Node AddCannon(Node cannon, Spread direction)
    {
        cannon.ConfettiPop(count: 36).With(paper =>
        {
            paper.Sprites = ["level/streamer", "fx/confetti"];
            (paper.Direction, paper.Speed, paper.Size) = (direction, (700, 1900), (26, 46));
        });
        return cannon;
    }

    private static Node AddFirework(Node firework, Color color, float radius, float delay)
    {
        // Speeds scale with the radius, so a radius of 200 gives 300 to 720, which the drag then
        // slows.
        var streaks = firework.AddChild("Streaks").Add(new ParticleSystem
        {
            Sprites = ["fx/streak"],
            Colors = [color, color, Color.White],
            Burst = 64,
            Life = (0.7, 1),
            Speed = (1.5 * radius, 3.6 * radius),
            Drag = 3.5f,
            Gravity = 90,
            Size = (44, 66),
            FacesMotion = true,
            SizeOverLife = new Curve((0, 1), (1, 0.3)),
        });
        // Streaks, flash and sparks share one delay and period, so they go off together in every
        // round. As Interval is common to all fireworks, their offsets last: blue stays 0.4
        // seconds behind violet.
        foreach (var part in new[] { streaks, firework.Flash("Flash", color, radius), firework.Sparks("Sparks", color, radius * 0.7f) })
        {
            (part.Delay, part.Duration, part.Loops) = (delay, Interval, true);
        }

        return firework;
    }
}
