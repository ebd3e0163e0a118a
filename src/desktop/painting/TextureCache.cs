using Microsoft.Xna.Framework.Graphics;

namespace Tumblewick.Desktop;

/// <summary>
/// Keeps pictures on the graphics card. Those of the list of sizes are rasterised once, just after the first frame, and
/// kept for as long as the window keeps its size; any other is rasterised on first use and kept until it has long been
/// unused or there are too many.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int AtlasSide = 2048;

    /// <summary>The budget for pictures off the list is a fixed part, and a part that grows with the window's area as the pictures do.</summary>
    private const long FixedBudgetBytes = 32L << 20, BudgetBytesAtDesignSize = 80L << 20;

    /// <summary>Three minutes, so that the map's pictures outlast most levels.</summary>
    private const long LongestIdleFrames = 3 * 60 * 60;

    /// <summary>Putting pictures on the card takes time too, so each frame takes only so much of the list.</summary>
    private const long PreloadBytesPerFrame = 4L << 20;

    /// <summary>A window that is being resized makes the list anew only once it has kept one size this long.</summary>
    private const int SteadyFrames = 30;

    private readonly Dictionary<RasterKey, TextureRegion> _regions = [];
    private readonly Dictionary<RasterKey, Task<Raster>> _underWay = [];
    private readonly HashSet<RasterKey> _missing = [];
    private readonly List<Sheet> _sheets = [];
    private readonly List<RasterKey> _keys = [];
    private readonly List<Sheet> _atlases = [];
    private List<ShownSize>? _listed;
    private IReadOnlySet<RasterKey> _kept = new HashSet<RasterKey>();
    private Preloader? _preloader;
    private float? _keptOctave;
    private float _lastOctave;
    private int _steadyFrames;
    private long _frame;

    /// <summary>Lets a large picture that has grown keep its coarser raster for the few frames that the finer one takes to make.</summary>
    public bool AllowsStandIns { get; set; }

    /// <summary>Whether the pictures of the list of sizes are rasterised ahead of need, as the window's are.</summary>
    public bool Preloads { get; set; }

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

        if (Preloads)
        {
            Preload(windowScale);
        }
    }

    public void Dispose()
    {
        _preloader?.Dispose();
        _sheets.ForEach(sheet => sheet.Dispose());
    }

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

    /// <summary>Not before the second frame, so that the first comes as soon as it can.</summary>
    private void Preload(float windowScale)
    {
        var octave = ShownSize.WindowOctave(windowScale);
        _steadyFrames = octave == _lastOctave ? _steadyFrames + 1 : 0;
        _lastOctave = octave;
        if (_frame > 1 && octave != _keptOctave && (_keptOctave is null || _steadyFrames >= SteadyFrames))
        {
            BeginKeeping(windowScale, octave);
        }

        if (_preloader is { } preloader)
        {
            PlacePreloaded(preloader);
        }
    }

    /// <summary>What was kept for another size of the window is left to the budget.</summary>
    private void BeginKeeping(float windowScale, float octave)
    {
        _preloader?.Dispose();
        _keptOctave = octave;
        _kept = new HashSet<RasterKey>();
        _sheets.ForEach(sheet => sheet.IsKept = false);
        _listed ??= ArtSizes.Load();
        _preloader = new Preloader(_listed, windowScale, _regions.Keys.ToHashSet(), Rasterise);
    }

    private void PlacePreloaded(Preloader preloader)
    {
        if (_kept.Count == 0 && preloader.Keys is { } keys)
        {
            _kept = keys;
            foreach (var (key, region) in _regions)
            {
                region.Sheet.IsKept |= keys.Contains(key);
            }
        }

        for (var placed = 0L; placed < PreloadBytesPerFrame && preloader.TryTake(out var key, out var raster);)
        {
            if (!_regions.ContainsKey(key))
            {
                Place(key, raster);
                placed += raster.Bytes.Length;
            }
        }

        if (preloader.IsDone)
        {
            preloader.Dispose();
            _preloader = null;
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
            Place(key, raster);
            _underWay.Remove(key);
        }
    }

    private void Place(RasterKey key, Raster raster)
    {
        var needsOwnSheet = key.Repeats || Math.Max(raster.Width, raster.Height) > Sheet.LargestShared;
        var region = _regions[key] = needsOwnSheet ? AddSheet(raster.Width, raster.Height).Fill(raster) : AddToAtlas(raster);
        region.Sheet.LastUsedFrame = _frame;
        region.Sheet.IsKept |= _kept.Contains(key);
    }

    private TextureRegion AddToAtlas(Raster raster)
    {
        // The rows that an older atlas has left open are filled before a new atlas is begun.
        foreach (var atlas in _atlases)
        {
            if (atlas.TryAdd(raster) is { } region)
            {
                return region;
            }
        }

        _atlases.Add(AddSheet(AtlasSide, AtlasSide));
        return AddToAtlas(raster);
    }

    private Sheet AddSheet(int width, int height)
    {
        _sheets.Add(new Sheet(device, width, height));
        return _sheets[^1];
    }

    /// <summary>Drops what is off the list, oldest first, while it is over the budget or has long been unused.</summary>
    private void Trim(long budget)
    {
        while (_sheets.Where(sheet => !sheet.IsKept).MinBy(sheet => sheet.LastUsedFrame) is { } oldest
            && _frame - oldest.LastUsedFrame > (LooseBytes > budget ? 0 : LongestIdleFrames))
        {
            Drop(oldest);
        }
    }

    private long LooseBytes => _sheets.Where(sheet => !sheet.IsKept).Sum(sheet => sheet.Bytes);

    private void Drop(Sheet sheet)
    {
        foreach (var (key, region) in _regions)
        {
            if (region.Sheet == sheet)
            {
                _regions.Remove(key);
            }
        }

        _atlases.Remove(sheet);
        _sheets.Remove(sheet);
        sheet.Dispose();
    }
}
