namespace Tumblewick.Platform;

public static class FileErrors
{
    /// <summary>Whether the file system refused, as opposed to the program being wrong.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
