namespace Tumblewick.Platform;

/// <summary>How serious a line of the <see cref="Log"/> is; only <see cref="Error"/> fails a test.</summary>
public enum LogLevel
{
    /// <summary>A line for the reader only.</summary>
    Info,
    /// <summary>A surprise that play survives.</summary>
    Warning,
    /// <summary>A fault: tests fail on it.</summary>
    Error,
}
