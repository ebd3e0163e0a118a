namespace Tumblewick.Platform;

/// <summary>The folder that holds the save, the settings and the logs. One running game owns it at a time.</summary>
public static class DataFolder
{
    // What opening a locked file reports on Linux, macOS and Windows.
    private static readonly int[] LockedErrors = [11, 35, unchecked((int)0x80070020)];

    private static FileStream? _lock;
    private static CappedFile? _log;

    /// <summary>The folder that the game uses unless it is started with another: the user's application data.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tumblewick");

    /// <summary>The full path of the folder that is open; empty before <see cref="Open"/>, when nothing is written.</summary>
    public static string Path { get; private set; } = "";

    /// <summary>Takes the folder, starts the log file, and reads the settings and the save.</summary>
    /// <exception cref="StartupException">Another game has the folder, or the settings are malformed.</exception>
    public static void Open(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var isWritable = Lock();
        _log = new CappedFile(PathOf("game.log"));
        Log.Written += WriteToLog;
        Settings.Load(PathOf("settings.json"));
        Prefs.Open(new PrefsFile(PathOf("prefs.json"), failureIsKnown: !isWritable));
    }

    /// <summary>The full path of a file in the data folder.</summary>
    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Saves, waits for the disk and gives the folder up.</summary>
    internal static void Close()
    {
        Prefs.Close();
        Log.Written -= WriteToLog;
        _log?.Dispose();
        _lock?.Dispose();
    }

    private static bool Lock()
    {
        try
        {
            Directory.CreateDirectory(Path);
            _lock = new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException exception) when (LockedErrors.Contains(exception.HResult))
        {
            throw new StartupException($"Tumblewick is already running with the data folder {Path}.");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warn($"The data folder {Path} cannot be written, so progress is not saved until it can: {exception.Message}");
            return false;
        }
    }

    private static void WriteToLog(LogLevel level, string line) => _log?.AppendLine($"{Time.LocalNow:yyyy-MM-dd HH:mm:ss} {level}: {line}");
}
