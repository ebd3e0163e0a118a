using System.Diagnostics;

namespace Tumblewick.Playtest;

/// <summary>One of the benchmark's measurements.</summary>
/// <param name="Name">What follows "--trial".</param>
/// <param name="Measure">Prints its details, and answers its figures as "name=value" words.</param>
internal sealed record Trial(string Name, Func<string> Measure)
{
    public bool NeedsDisplay { get; init; }

    public bool OnOneCore { get; init; }

    /// <summary>Measures in a process of its own, which no other trial has warmed up or filled. Null if that failed.</summary>
    /// <param name="screenSize">A virtual screen's "WIDTHxHEIGHT", for a trial that needs a display; by default the real one if there is one.</param>
    public string? InNewProcess(string? screenSize = null)
    {
        using var process = Start(screenSize);
        var lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        var hasFigures = process.ExitCode == 0;
        Array.ForEach(hasFigures ? lines[..^1] : lines, line => Console.WriteLine($"{Name}: {line}"));
        return hasFigures ? lines[^1] : null;
    }

    private Process Start(string? screenSize)
    {
        string[] command = ["dotnet", typeof(Trial).Assembly.Location, BenchVerb.Verb.Name, "--trial", Name];
        command = (NeedsDisplay, screenSize) switch
        {
            (false, _) => command,
            (true, null) => VirtualDisplay.Around(command),
            (true, { } size) => VirtualDisplay.Sized(command, size),
        };
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };

        // Sound is made and mixed as for a player, and then thrown away.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        return OnOneCore ? StartOnOneCore(start) : Process.Start(start)!;
    }

    /// <summary>A child inherits its parent's cores, and so its compiler and collector share the one too.</summary>
    private static Process StartOnOneCore(ProcessStartInfo start)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows())
        {
            return Process.Start(start)!;
        }

        using var self = Process.GetCurrentProcess();
        var cores = self.ProcessorAffinity;
        self.ProcessorAffinity = (nint)1 << BitOperations.Log2((nuint)cores);
        var child = Process.Start(start)!;
        self.ProcessorAffinity = cores;
        return child;
    }
}
