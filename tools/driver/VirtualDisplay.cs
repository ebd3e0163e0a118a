using Tumblewick.Desktop;

namespace Tumblewick.Driver;

/// <summary>A stand-in monitor for a machine that has none.</summary>
public static class VirtualDisplay
{
    public const string UsualSize = "1920x1080";

    /// <summary>The command line as it is if there may be a display, and otherwise one that runs it on a virtual one.</summary>
    public static string[] Around(string[] command) => Display.IsKnownAbsent ? Sized(command, UsualSize) : command;

    /// <summary>The command line run on a virtual screen of the given "WIDTHxHEIGHT", whatever screens there are.</summary>
    public static string[] Sized(string[] command, string size) =>
        ["xvfb-run", "--auto-servernum", $"--server-args=-screen 0 {size}x24", .. command];
}
