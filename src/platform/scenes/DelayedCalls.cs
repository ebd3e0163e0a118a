namespace Tumblewick.Platform;

/// <summary>The pending delayed calls, earliest first and, at equal times, in the order in which they were asked for.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];
    private static long _addedCount;

    public static void Add(Component owner, Action method, float seconds)
    {
        var due = Time.Exact + Math.Max(seconds, 0f);
        var index = Pending.Count;
        while (index > 0 && Pending[index - 1].Due > due)
        {
            index--;
        }

        Pending.Insert(index, new Call(owner, method, due, _addedCount++));
    }

    public static void Cancel(Component owner, Action? method) =>
        Pending.RemoveAll(call => call.Owner == owner && (method is null || call.Method == method));

    public static void Run()
    {
        // Calls that are asked for meanwhile wait a frame, so a method that calls itself cannot hang the game.
        var firstNewcomer = _addedCount;
        while (Pending is [var call, ..] && call.Number < firstNewcomer && Time.HasReached(Time.Exact, call.Due))
        {
            Pending.RemoveAt(0);
            if (call.Owner.Exists())
            {
                Log.Guard(call.Method);
            }
        }
    }

    private readonly record struct Call(Component Owner, Action Method, double Due, long Number);
}
