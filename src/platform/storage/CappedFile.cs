using System.Text;

namespace Tumblewick.Platform;

/// <summary>
/// A file of lines that never outgrows its cap: when it is full it replaces the previous one, which is kept beside it.
/// Lines that cannot be written are dropped. Any thread may write.
/// </summary>
internal sealed class CappedFile(string path, long capBytes = 1 << 20) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _stream;
    private bool _isClosed;

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            try
            {
                if (!_isClosed)
                {
                    StreamWithRoomFor(bytes.Length).Write(bytes);
                }
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isClosed = true;
            _stream?.Dispose();
        }
    }

    private FileStream StreamWithRoomFor(int byteCount)
    {
        _stream ??= OpenForAppending();
        if (_stream.Position > 0 && _stream.Position + byteCount > capBytes)
        {
            _stream.Dispose();
            File.Move(path, path + ".old", overwrite: true);
            _stream = OpenForAppending();
        }

        return _stream;
    }

    private FileStream OpenForAppending() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
