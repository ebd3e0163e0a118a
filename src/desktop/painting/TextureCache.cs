using Microsoft.Xna.Framework.Graphics;

namespace Tumblewick.Desktop;

/// <summary>Rasterises pictures on first use and keeps them on the graphics card, until they have long been unused or there are too many.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int AtlasSide = 2048;

    /// <summary>The budget is a fixed part, and a part that grows with the window's area as the pictures do.</summary>
    private const long FixedBudgetBytes = 32L << 20, BudgetBytesAtDesignSize = 80L << 20;

    /// <summary>Three minutes, so that the map's pictures outlast most levels.</summary>
    private const long LongestIdleFrames = 3 * 60 * 60;

    private readonly Dictionary<RasterKey, TextureRegion> _regions = [];
    private readonly Dictionary<RasterKey, Task<Raster>> _underWay = [];
    private readonly HashSet<RasterKey> _missing = [];
    private readonly List<Sheet> _sheets = [];
    private readonly List<RasterKey> _keys = [];
    private Sheet? _openAtlas;
    private long _frame;

    /// <summary>Lets a large picture that has grown keep its coarser raster for the few frames that the finer one takes to make.</summary>
    public bool AllowsStandIns { get; set; }

    public int SheetCount => _sheets.Count;

    public long Bytes => _sheets.Sum(sheet => sheet.Bytes);

    /// <summary>The picture for a command of the frame that was last prepared.</summary>
    public TextureRegion this[int command] => _regions[_keys[command]];

    /// <summary>Makes sure that every picture of a frame is there, and begins on the backdrops that may scroll into sight.</summary>
    public void Prepare(DrawList frame, float windowScale)
    {
        _frame++;
        _keys.Clear();
        foreach (ref readonly var command in frame.Commands)
        {
            _keys.Add(Request(RasterKey.For(command, windowScale)));
        }

        foreach (ref readonly var command in frame.BackdropsOutOfSight)
        {
            Anticipate(RasterKey.For(command, windowScale));
        }

        CollectFinished();
        if (_missing.Count > 0)
        {
            LoadMissing();
            Trim(FixedBudgetBytes + (long)(BudgetBytesAtDesignSize * windowScale * windowScale));
        }
    }

    public void Dispose() => _sheets.ForEach(sheet => sheet.Dispose());

    private static Raster Rasterise(RasterKey key)
    {
        var raster = Rasteriser.Rasterise(key.Art, key.Scale);
        if (key.Grey)
        {
            raster.MakeGrey();
        }

        return raster;
    }

    private static Task<Raster> RasteriseInBackground(RasterKey key) => Task.Run(() => Rasterise(key));

    /// <summary>Answers the key of what this frame will show.</summary>
    private RasterKey Request(RasterKey key)
    {
        if (TryRenew(key))
        {
            return key;
        }

        if (AllowsStandIns && key.IsLarge && TryRenew(key.Coarser))
        {
            Anticipate(key);
            return key.Coarser;
        }

        _missing.Add(key);
        return key;
    }

    /// <summary>Marks a picture as in use, if it is there.</summary>
    private bool TryRenew(RasterKey key)
    {
        if (!_regions.TryGetValue(key, out var region))
        {
            return false;
        }

        region.Sheet.LastUsedFrame = _frame;
        return true;
    }

    /// <summary>One at a time, so that resizing the window does not queue a set of backdrops for every size on the way.</summary>
    private void Anticipate(RasterKey key)
    {
        if (!TryRenew(key) && _underWay.Count == 0)
        {
            _underWay[key] = RasteriseInBackground(key);
        }
    }

    private void CollectFinished()
    {
        foreach (var (key, task) in _underWay)
        {
            if (task.IsCompleted)
            {
                _missing.Add(key);
            }
        }
    }

    private void LoadMissing()
    {
        var keys = _missing.ToArray();
        var rasters = new Raster[keys.Length];
        _missing.Clear();

        // The first frame of a scene asks for all of its art at once.
        Parallel.For(0, keys.Length, i => rasters[i] = _underWay.GetValueOrDefault(keys[i])?.Result ?? Rasterise(keys[i]));
        foreach (var (key, raster) in keys.Zip(rasters))
        {
            var needsOwnSheet = key.Repeats || Math.Max(raster.Width, raster.Height) > Sheet.LargestShared;
            _regions[key] = needsOwnSheet ? AddSheet(raster.Width, raster.Height).Fill(raster) : AddToAtlas(raster);
            _regions[key].Sheet.LastUsedFrame = _frame;
            _underWay.Remove(key);
        }
    }

    private TextureRegion AddToAtlas(Raster raster)
    {
        if (_openAtlas?.TryAdd(raster) is { } region)
        {
            return region;
        }

        _openAtlas = AddSheet(AtlasSide, AtlasSide);
        return AddToAtlas(raster);
    }

    private Sheet AddSheet(int width, int height)
    {
        _sheets.Add(new Sheet(device, width, height));
        return _sheets[^1];
    }

    private void Trim(long budget)
    {
        while (_sheets.MinBy(sheet => sheet.LastUsedFrame) is { } oldest && _frame - oldest.LastUsedFrame > (Bytes > budget ? 0 : LongestIdleFrames))
        {
            Drop(oldest);
        }
    }

    private void Drop(Sheet sheet)
    {
        foreach (var (key, region) in _regions)
        {
            if (region.Sheet == sheet)
            {
                _regions.Remove(key);
            }
        }

        _openAtlas = _openAtlas == sheet ? null : _openAtlas;
        _sheets.Remove(sheet);
        sheet.Dispose();
    }
}
