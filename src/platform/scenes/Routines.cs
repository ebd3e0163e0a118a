namespace Tumblewick.Platform;

/// <summary>Resumes the running routines, oldest first.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    /// <summary>Numbers the walks over the routines, so that no wait ends in the walk in which it began.</summary>
    public static long Pass { get; private set; }

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Begin();
    }

    /// <param name="moment">A physics step, the end of the frame, or <see cref="WaitKind.Seconds"/> for all other waits.</param>
    public static void Resume(WaitKind moment)
    {
        Pass++;
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].ResumeIfDue(moment);
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
