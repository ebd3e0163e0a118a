using System.Diagnostics;
using System.Text.Json;

namespace Tumblewick.Playtest;

/// <summary>A process of its own gives a run fresh statics, and keeps a crash or an endless loop from the other runs.</summary>
internal static class ChildProcess
{
    /// <summary>A run takes seconds; one that takes this long is caught in a loop.</summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(3);

    /// <summary>Runs a verb that prints its outcome as JSON.</summary>
    /// <param name="arguments">The verb and its options.</param>
    /// <param name="whenSilent">Makes the outcome of a run that printed none.</param>
    public static T Ask<T>(string[] arguments, Func<Failure, T> whenSilent)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        using var watchdog = new Timer(_ => process.Kill(), null, TimeLimit, Timeout.InfiniteTimeSpan);
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return answer.StartsWith('{')
            ? JsonSerializer.Deserialize<T>(answer)!
            : whenSilent(new Failure(IsStuck: false, $"The game crashed or froze (exit code {process.ExitCode})."));
    }
}
