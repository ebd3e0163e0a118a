namespace Tumblewick.Platform;

/// <summary>Game time, which moves only when a frame is stepped, and the wall clock.</summary>
public static class Time
{
    /// <summary>The length of one frame; the game always steps at 60 frames a second, whatever the window's rate.</summary>
    public const float FrameSeconds = 1f / 60f;
    /// <summary>The length of one physics step; about five of them fall in every six frames.</summary>
    public const float PhysicsStepSeconds = 0.02f;

    // A wait of 0.5 s is over after exactly thirty frames, whatever the rounding of their sum.
    private const double Tolerance = 1e-5;

    private static double _physicsTime;

    /// <summary>The number of frames begun.</summary>
    public static long Frame { get; private set; }

    /// <summary>The speed of game time; 0 stops it.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>The game time that this frame, or inside a physics step that step, takes.</summary>
    public static float Delta { get; private set; } = FrameSeconds;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)Exact;

    /// <summary>Seconds since the start, ignoring <see cref="Scale"/>.</summary>
    public static float RealNow => (float)ExactReal;

    /// <summary>The source of wall time; tests put a fake one here.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The wall clock's local time, for the timers of lives and harvests that run on while the game is closed.</summary>
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    /// <summary>The wall clock in universal time, which stamps the lines of the event log.</summary>
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>How far this frame lies past the last physics step, from 0 to 1.</summary>
    internal static float PhysicsStepFraction => Maths.Clamp01((float)(Exact - _physicsTime) / PhysicsStepSeconds);

    internal static double Exact { get; private set; }

    internal static double ExactReal { get; private set; }

    internal static bool HasReached(double now, double due) => now >= due - Tolerance;

    internal static void BeginFrame()
    {
        Frame++;
        Exact += Scale / 60.0;
        ExactReal += 1 / 60.0;
    }

    /// <summary>Begins the next physics step if one is due; otherwise the rest of the frame.</summary>
    internal static bool BeginPhysicsStep()
    {
        var due = HasReached(Exact, _physicsTime + PhysicsStepSeconds);
        _physicsTime += due ? PhysicsStepSeconds : 0;
        Delta = due ? PhysicsStepSeconds : FrameSeconds * Scale;
        return due;
    }
}
