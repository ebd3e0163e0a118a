using System.Collections.Concurrent;

namespace Tumblewick.Desktop;

/// <summary>
/// Rasterises the game's pictures at the sizes that it shows them, on other cores and a few ahead of the frames that put
/// them on the graphics card, so that the pixels waiting in memory stay few.
/// </summary>
internal sealed class Preloader : IDisposable
{
    private const int MostWaiting = 16;

    private readonly BlockingCollection<(RasterKey Key, Raster Raster)> _ready = new(MostWaiting);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _work;
    private volatile IReadOnlySet<RasterKey>? _keys;

    /// <param name="sizes">What to rasterise, read from its file on the game's thread, where characters are made.</param>
    /// <param name="present">What needs no rasterising, because it is there already.</param>
    public Preloader(IReadOnlyList<ShownSize> sizes, float windowScale, IReadOnlySet<RasterKey> present, Func<RasterKey, Raster> rasterise)
    {
        var token = _stop.Token;
        _work = Task.Factory.StartNew(
            () =>
            {
                try
                {
                    // A sprite's size comes from its file, which is why even the keys are made here.
                    var keys = sizes.Select(size => size.At(windowScale)).ToHashSet();
                    _keys = keys;
                    var options = new ParallelOptions { MaxDegreeOfParallelism = Workers, CancellationToken = token };
                    Parallel.ForEach(keys.Where(key => !present.Contains(key)), options, key => _ready.Add((key, rasterise(key)), token));
                }
                catch (OperationCanceledException)
                {
                }
                catch (Exception exception)
                {
                    Log.Error($"The art could not all be rasterised ahead: {exception.Message}");
                }
                finally
                {
                    _ready.CompleteAdding();
                }
            },
            token,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
    }

    /// <summary>Every raster that is made, once the list has been read.</summary>
    public IReadOnlySet<RasterKey>? Keys => _keys;

    public bool IsDone => _ready.IsCompleted;

    /// <summary>Leaves a core or two to the game's own thread and the sound.</summary>
    private static int Workers => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    public bool TryTake(out RasterKey key, out Raster raster)
    {
        var taken = _ready.TryTake(out var item);
        (key, raster) = item;
        return taken;
    }

    /// <summary>Stops making rasters, such as when the window's size has changed; what was under way is let go once it ends.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        _work.ContinueWith(
            _ =>
            {
                _ready.Dispose();
                _stop.Dispose();
            },
            TaskScheduler.Default);
    }
}
