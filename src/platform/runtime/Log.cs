namespace Tumblewick.Platform;

/// <summary>Debug lines, warnings and errors. An error is something that should never happen, and fails any test.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warn(string line) => Written?.Invoke(LogLevel.Warning, line);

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
