using Microsoft.Xna.Framework.Graphics;

namespace Tumblewick.Desktop;

/// <summary>Rasterises pictures on first use and keeps them on the graphics card, dropping the sheets unused for longest once there are too many.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int AtlasSide = 2048;
    private const int LargestInAtlas = 400;
    private const long BudgetBytes = 256L << 20;

    private readonly Rasteriser _rasteriser = new();
    private readonly Dictionary<RasterKey, TextureRegion> _regions = [];
    private readonly HashSet<RasterKey> _missing = [];
    private readonly List<Sheet> _sheets = [];
    private readonly List<RasterKey> _keys = [];
    private Sheet? _openAtlas;
    private long _frame;

    public int SheetCount => _sheets.Count;

    public long Bytes => _sheets.Sum(sheet => sheet.Bytes);

    /// <summary>The picture for a command of the frame that was last prepared.</summary>
    public TextureRegion this[int command] => _regions[_keys[command]];

    /// <summary>Makes sure that every picture of a frame is there.</summary>
    public void Prepare(DrawList frame, float windowScale)
    {
        _frame++;
        _keys.Clear();
        foreach (ref readonly var command in frame.Commands)
        {
            var key = RasterKey.For(command, windowScale);
            _keys.Add(key);
            if (_regions.TryGetValue(key, out var region))
            {
                region.Sheet.LastUsedFrame = _frame;
            }
            else
            {
                _missing.Add(key);
            }
        }

        if (_missing.Count > 0)
        {
            LoadMissing();
            TrimToBudget();
        }
    }

    public void Dispose() => _sheets.ForEach(sheet => sheet.Dispose());

    private void LoadMissing()
    {
        var keys = _missing.ToArray();
        var rasters = new Raster[keys.Length];
        _missing.Clear();

        // The first frame of a scene asks for all of its art at once.
        Parallel.For(0, keys.Length, i => rasters[i] = Rasterise(keys[i]));
        foreach (var (key, raster) in keys.Zip(rasters))
        {
            var needsOwnSheet = key.Repeats || Math.Max(raster.Width, raster.Height) > LargestInAtlas;
            _regions[key] = needsOwnSheet ? AddSheet(raster.Width, raster.Height).Fill(raster) : AddToAtlas(raster);
            _regions[key].Sheet.LastUsedFrame = _frame;
        }
    }

    private Raster Rasterise(RasterKey key)
    {
        var raster = _rasteriser.Rasterise(key.Art, key.Scale);
        if (key.Grey)
        {
            raster.MakeGrey();
        }

        return raster;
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

    private void TrimToBudget()
    {
        while (Bytes > BudgetBytes && _sheets.MinBy(sheet => sheet.LastUsedFrame) is { } oldest && oldest.LastUsedFrame < _frame)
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
