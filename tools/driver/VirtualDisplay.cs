using Tumblewick.Desktop;

namespace Tumblewick.Driver;

/// <summary>A stand-in monitor for a machine that has none.</summary>
public static class VirtualDisplay
{
    /// <summary>The command line as it is if there may be a display, and otherwise one that runs it on a virtual one.</summary>
    public static string[] Around(string[] command) =>
        Display.IsKnownAbsent ? ["xvfb-run", "--auto-servernum", "--server-args=-screen 0 1920x1080x24", .. command] : command;
}
