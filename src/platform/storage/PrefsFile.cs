namespace Tumblewick.Platform;

/// <summary>
/// The save on disk. A thread of its own writes the newest state beside the file and swaps it in, so the file is always
/// a complete save; the one that it replaces is kept as the copy.
/// </summary>
internal sealed class PrefsFile : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    private readonly string _path;
    private readonly Thread _writer;
    private readonly AutoResetEvent _wake = new(false);
    private Dictionary<string, object>? _unwritten;
    private volatile bool _isClosing;
    private volatile string[] _damagedPaths = [];
    private bool _isFailing;

    /// <param name="path">The save file; its copy lies beside it.</param>
    /// <param name="failureIsKnown">The player has been told already that nothing can be written.</param>
    public PrefsFile(string path, bool failureIsKnown = false)
    {
        _path = path;
        _isFailing = failureIsKnown;
        _writer = new Thread(KeepWriting) { IsBackground = true, Name = "Save" };
        _writer.Start();
    }

    private string CopyPath => _path + ".bak";

    public Dictionary<string, object> Read()
    {
        if (TryRead(_path, out var readable) || !(File.Exists(_path) || File.Exists(CopyPath)))
        {
            return readable;
        }

        var hasCopy = TryRead(CopyPath, out var copy);
        _damagedPaths = hasCopy ? [_path] : [_path, CopyPath];
        var problem = File.Exists(_path) ? "is damaged and is set aside" : "is missing";
        Log.Warn($"The save {_path} {problem}; {(hasCopy ? "the previous copy" : "what could still be read")} is used.");

        // A whole copy is not mixed with newer remains: gold spent and what it bought must go together.
        var values = hasCopy ? copy : readable.UnionBy(copy, entry => entry.Key).ToDictionary();
        WriteLater(new Dictionary<string, object>(values));
        return values;
    }

    /// <summary>Takes over a snapshot, in place of any that is still waiting.</summary>
    public void WriteLater(Dictionary<string, object> snapshot)
    {
        Volatile.Write(ref _unwritten, snapshot);
        _wake.Set();
    }

    /// <summary>Waits until what is outstanding has been written, or has failed once more.</summary>
    public void Dispose()
    {
        _isClosing = true;
        _wake.Set();
        _writer.Join();
        _wake.Dispose();
    }

    private static bool TryRead(string path, out Dictionary<string, object> values)
    {
        try
        {
            return PrefsJson.TryRead(File.ReadAllBytes(path), out values);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            values = [];
            return false;
        }
    }

    private void KeepWriting()
    {
        bool isLastRound;
        do
        {
            _wake.WaitOne(_isFailing ? RetryInterval : Timeout.InfiniteTimeSpan);
            isLastRound = _isClosing;
            if (Interlocked.Exchange(ref _unwritten, null) is { } snapshot && !TryWrite(snapshot))
            {
                Interlocked.CompareExchange(ref _unwritten, snapshot, null);
            }
        }
        while (!isLastRound);
    }

    private bool TryWrite(Dictionary<string, object> snapshot)
    {
        try
        {
            Write(snapshot);
            _isFailing = false;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            if (!_isFailing)
            {
                Log.Warn($"The save {_path} cannot be written and will be tried again: {exception.Message}");
            }

            _isFailing = true;
        }

        return !_isFailing;
    }

    private void Write(Dictionary<string, object> snapshot)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(_path)!).FullName;
        var newPath = _path + ".new";
        using (var stream = File.Create(newPath))
        {
            PrefsJson.Write(stream, snapshot);
            stream.Flush(flushToDisk: true);
        }

        SetDamagedFilesAside();
        if (File.Exists(_path))
        {
            File.Replace(newPath, _path, CopyPath);
        }
        else
        {
            File.Move(newPath, _path);
        }

        FolderSync.Flush(folder);
    }

    private void SetDamagedFilesAside()
    {
        foreach (var damaged in _damagedPaths.Where(File.Exists))
        {
            File.Move(damaged, Enumerable.Range(1, int.MaxValue).Select(n => $"{_path}.damaged{n}").First(path => !File.Exists(path)));
        }

        _damagedPaths = [];
    }
}
