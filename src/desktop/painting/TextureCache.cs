using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Tumblewick.Desktop;

/// <summary>
/// Rasterises pictures on first use and keeps them on the graphics card for as long as the scenes that show them last:
/// when a scene begins, what neither of the last two scenes showed is let go, so that the map's pictures outlast a level
/// and a level's outlast the map. Over the budget, what has been unused longest goes at once.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int AtlasSide = 2048;

    /// <summary>The budget is a fixed part, and a part that grows with the window's area as the pictures do.</summary>
    private const long FixedBudgetBytes = 32L << 20, BudgetBytesAtDesignSize = 80L << 20;

    /// <summary>Scenes, besides the current one, whose pictures are kept.</summary>
    private const int ScenesKept = 2;

    private readonly GraphicsDevice _device;
    private readonly Dictionary<RasterKey, Held> _regions = [];
    private readonly Dictionary<RasterKey, Task<Raster>> _underWay = [];
    private readonly HashSet<RasterKey> _missing = [];
    private readonly List<Sheet> _sheets = [];
    private readonly List<Sheet> _atlases = [];
    private readonly List<RasterKey> _keys = [];
    private long _frame;
    private float _windowScale = 1f;
    private int _scene;
    private bool _sceneShown;

    public TextureCache(GraphicsDevice device)
    {
        _device = device;
        Scenes.Loaded += OnSceneLoaded;
    }

    /// <summary>Lets a large picture that has grown keep its coarser raster for the few frames that the finer one takes to make.</summary>
    public bool AllowsStandIns { get; set; }

    public int SheetCount => _sheets.Count;

    public long Bytes => _sheets.Sum(sheet => sheet.Bytes);

    /// <summary>The picture for a command of the frame that was last prepared.</summary>
    public TextureRegion this[int command] => _regions[_keys[command]].Region;

    /// <summary>Makes sure that every picture of a frame is there, and begins on the backdrops that may scroll into sight.</summary>
    public void Prepare(DrawList frame, float windowScale)
    {
        _frame++;
        _windowScale = windowScale;
        _sceneShown = true;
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

    public void Dispose()
    {
        Scenes.Loaded -= OnSceneLoaded;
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
        ref var held = ref CollectionsMarshal.GetValueRefOrNullRef(_regions, key);
        if (Unsafe.IsNullRef(ref held))
        {
            return false;
        }

        held.Scene = _scene;
        held.Region.Sheet.LastUsedFrame = _frame;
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
            var region = key.Repeats ? OnOwnSheet(raster) : AddToAtlas(raster) ?? OnOwnSheet(raster);
            region.Sheet.LastUsedFrame = _frame;
            _regions[key] = new Held(region, _scene);
            _underWay.Remove(key);
            raster.Dispose();
        }
    }

    /// <summary>
    /// Into the room that the atlases have, the oldest first. Only a small picture begins another atlas: a larger one
    /// that finds no room takes a sheet of its own rather than leave most of an atlas empty.
    /// </summary>
    private TextureRegion? AddToAtlas(Raster raster)
    {
        foreach (var atlas in _atlases)
        {
            if (atlas.TryAdd(raster) is { } region)
            {
                return region;
            }
        }

        if (Math.Max(raster.Width, raster.Height) > Sheet.LargestBeginningAtlas)
        {
            return null;
        }

        _atlases.Add(AddSheet(AtlasSide, AtlasSide));
        return _atlases[^1].TryAdd(raster);
    }

    private TextureRegion OnOwnSheet(Raster raster) => AddSheet(raster.Width, raster.Height).Fill(raster);

    private Sheet AddSheet(int width, int height)
    {
        _sheets.Add(new Sheet(_device, width, height));
        return _sheets[^1];
    }

    /// <summary>
    /// A scene counts once it has been shown, so that one replaced in the frame it was loaded takes nothing with it.
    /// The finest of a large picture's rasters, when it is magnified and also held an octave coarser, was seen growing, as
    /// effects do, and will grow again: it goes with the scene, and the coarser raster stands in while it is made anew.
    /// Art drawn at its own size stays, or the fox and the buttons would show coarse at the start of every scene.
    /// </summary>
    private void OnSceneLoaded(string scene)
    {
        if (!_sceneShown)
        {
            return;
        }

        _sceneShown = false;
        _scene++;
        bool Spent(RasterKey key, Held held) =>
            held.Scene < _scene - ScenesKept
            || (AllowsStandIns && key.IsLarge && key.IsMagnified(_windowScale) && _regions.ContainsKey(key.Coarser)
                && !_regions.ContainsKey(key.Finer));

        foreach (var key in _regions.Where(pair => Spent(pair.Key, pair.Value)).Select(pair => pair.Key).ToList())
        {
            var region = _regions[key].Region;
            _regions.Remove(key);
            if (region.Sheet.Remove(region))
            {
                Drop(region.Sheet);
            }
        }
    }

    private void Trim(long budget)
    {
        while (Bytes > budget && _sheets.MinBy(sheet => sheet.LastUsedFrame) is { } oldest && oldest.LastUsedFrame < _frame)
        {
            Drop(oldest);
        }
    }

    private void Drop(Sheet sheet)
    {
        foreach (var (key, held) in _regions)
        {
            if (held.Region.Sheet == sheet)
            {
                _regions.Remove(key);
            }
        }

        _atlases.Remove(sheet);
        _sheets.Remove(sheet);
        sheet.Dispose();
    }

    /// <summary>A picture on its sheet, and the last scene that showed it.</summary>
    private record struct Held(TextureRegion Region, int Scene);
}
