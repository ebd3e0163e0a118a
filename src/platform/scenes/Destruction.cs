/*
 * Holds destructions until Run finds their game time reached, closing up the list around those
 * that still wait.
 */
namespace Tumblewick.Platform;

/// <summary>Destructions that wait for the end of a frame.</summary>
internal static class Destruction
{
    private static readonly List<(Action Destroy, double Due)> Pending = [];

    public static void Schedule(Action destroy, float seconds) => Pending.Add((destroy, Time.Exact + seconds));

    public static void Run()
    {
        var kept = 0;
        // Count is read afresh each round, so a destruction scheduled by another with no delay is
        // carried out in the same pass.
        for (var i = 0; i < Pending.Count; i++)
        {
            if (Time.HasReached(Time.Exact, Pending[i].Due))
            {
                Pending[i].Destroy();
            }
            else
            {
                Pending[kept++] = Pending[i];
            }
        }

        Pending.RemoveRange(kept, Pending.Count - kept);
    }
}
