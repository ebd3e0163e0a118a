using System.Diagnostics;

namespace Tumblewick.Platform.Tests;

/// <summary>This assembly as a program: it saves again and again, with every key set to the number of the save, until it is killed.</summary>
internal static class EndlessSaver
{
    // Enough for a save to take several writes.
    public static readonly string[] Keys = [.. Enumerable.Range(0, 1000).Select(index => $"Key{index}")];

    /// <summary>Kills the program about this share of the way through a save, and gives the number of the last one that it began.</summary>
    public static int RunAndKill(string folder, double share)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(EndlessSaver).Assembly.GetName().Name + ".dll");
        using var saver = Process.Start(new ProcessStartInfo("dotnet", [program, folder]) { RedirectStandardOutput = true })!;
        var output = saver.StandardOutput;

        // The first save is slow with compiling, so the second is timed and the third is cut short.
        output.ReadLine();
        output.ReadLine();
        var clock = Stopwatch.StartNew();
        var begun = output.ReadLine();
        var killAt = clock.Elapsed * (1 + share);
        while (clock.Elapsed < killAt)
        {
            Thread.Yield();
        }

        Assert.False(saver.HasExited);
        saver.Kill();
        saver.WaitForExit();
        return int.Parse(output.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? begun!);
    }

    private static void Main(string[] args)
    {
        DataFolder.Open(args[0]);
        for (var number = Prefs.GetInt(Keys[0]) + 1; ; number++)
        {
            Array.ForEach(Keys, key => Prefs.SetInt(key, number));
            Console.WriteLine(number);

            // Closing waits for the disk, so that a number is only printed once the save before it is complete.
            Prefs.Close();
            Prefs.Open(new PrefsFile(DataFolder.PathOf("prefs.json")));
        }
    }
}
