namespace Tumblewick.Desktop;

public static class Display
{
    /// <summary>True on Linux when the environment names neither an X nor a Wayland display.</summary>
    public static bool IsKnownAbsent => OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY");

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
