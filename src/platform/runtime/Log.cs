namespace Tumblewick.Platform;

/// <summary>Debug lines, warnings and errors. An error is something that should never happen, and fails any test.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>A line for whoever reads the log; it fails nothing.</summary>
    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    /// <summary>Something that play survives, such as a missing sound device or a damaged save; tests collect it but do not fail on it.</summary>
    public static void Warn(string line) => Written?.Invoke(LogLevel.Warning, line);

    /// <summary>Something that should never happen, such as asking for content that is not there; a test fails on it unless it expected it.</summary>
    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    /// <summary>Runs a callback. What it throws is logged with its stack, and the caller goes on.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Error(exception.ToString());
        }
    }
}
