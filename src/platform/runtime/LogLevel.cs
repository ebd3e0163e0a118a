namespace Tumblewick.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
