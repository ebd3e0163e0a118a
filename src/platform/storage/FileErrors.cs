namespace Tumblewick.Platform;

/// <summary>Tells failures of the file system, which the game survives, from faults of its own.</summary>
public static class FileErrors
{
    /// <summary>Whether the file system refused, as opposed to the program being wrong.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
