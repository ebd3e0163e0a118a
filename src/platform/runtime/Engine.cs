using System.Collections.Concurrent;

namespace Tumblewick.Platform;

/// <summary>The frame, and the life of the application around it. The window and the test driver both run the game through this.</summary>
public static class Engine
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Raised with true when the application is minimised, and with false when it is back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised with false when the application is minimised, and with true when it is back.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once when the application ends, before the disable callbacks.</summary>
    public static event Action? Quitting;

    /// <summary>True while the application is minimised; set only through <see cref="SetPaused"/>.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; whoever steps it should call <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>The scenes have been unloaded for good; disable callbacks test it to tell the end of the application from a change of scene.</summary>
    public static bool HasShutDown { get; private set; }

    /// <summary>Runs one frame of <see cref="Time.FrameSeconds"/>.</summary>
    public static void Step()
    {
        Time.BeginFrame();
        Pointer.BeginFrame();
        BackKey.BeginFrame();
        RunPosted();
        while (Time.BeginPhysicsStep())
        {
            Callbacks.PhysicsStep.Run();
            Physics.Step(Time.PhysicsStepSeconds);
            Routines.Resume(WaitKind.PhysicsStep);
        }

        Canvas.FollowCameras();
        Ui.DispatchPointer();
        Callbacks.RunStarts();
        Callbacks.Update.Run();
        Routines.Resume(WaitKind.Seconds);
        DelayedCalls.Run();
        Tween.AdvanceAll();
        Callbacks.Animate.Run();
        Callbacks.LateUpdate.Run();
        Routines.Resume(WaitKind.EndOfFrame);
        Destruction.Run();
        Scenes.RunRequestedLoads();
        Canvas.FollowCameras();
        ClipPlayer.SettleAll();
    }

    /// <summary>Runs an action on the game's thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Minimises or restores the application: raises <see cref="FocusChanged"/> and <see cref="PauseChanged"/> and saves the prefs, once per change.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Log.Guard(() => FocusChanged?.Invoke(!paused));
            Log.Guard(() => PauseChanged?.Invoke(paused));
            Prefs.Save();
        }
    }

    /// <summary>Asks for the end of the application; it ends when whoever steps the frames sees <see cref="QuitRequested"/>.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Runs the quit, disable and destruction callbacks, and saves.</summary>
    public static void Shutdown()
    {
        if (!HasShutDown)
        {
            HasShutDown = true;
            Log.Guard(() => Quitting?.Invoke());
            Scenes.Unload(includingKept: true);
            Online.Close();
            DataFolder.Close();
        }
    }

    private static void RunPosted()
    {
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }
    }
}
