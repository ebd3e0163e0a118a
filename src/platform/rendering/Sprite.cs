using System.Collections.Concurrent;
using System.Xml;

namespace Tumblewick.Platform;

/// <summary>
/// A picture under <c>assets/Art</c>, named "topic/name". The root of its SVG gives its size (<c>width</c>, <c>height</c>)
/// and its nine-slice border (<c>data-border="all"</c> or <c>"left top right bottom"</c>) in design pixels.
/// <c>data-soft</c> marks a picture of gradients alone, with no edge, which loses nothing when it is drawn larger than
/// it was rasterised.
/// </summary>
public sealed class Sprite : Artwork
{
    /// <summary>Design pixels to one world unit, as a sprite is drawn outside a canvas.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly ConcurrentDictionary<string, Sprite> Interned = new();

    private Header? _header;

    private Sprite(string name) => Name = name;

    /// <summary>A plain white square of one world unit, for dimmers and flashes. It has no file.</summary>
    public static Sprite White { get; } = new("") { _header = new Header(new Vector2(PixelsPerUnit), default, IsSoft: false) };

    /// <summary>The path under <c>assets/Art</c> without its extension, such as "icons/heart"; it also names the sprite in messages.</summary>
    public string Name { get; }

    /// <summary>The size in design pixels, read from the root of the SVG on first use; zero for missing art, which is logged as an error.</summary>
    public override Vector2 Size => Load().Size;

    /// <summary>The size in world units, as a sprite renderer draws it unscaled.</summary>
    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>The nine-slice margins from the SVG's <c>data-border</c>, read on first use.</summary>
    public SliceBorder Border => Load().Border;

    /// <summary>Marked <c>data-soft</c> in its SVG: a blur or glow that loses nothing when rasterised no finer than its own size.</summary>
    public bool IsSoft => Load().IsSoft;

    /// <summary>The one sprite of that name. Its file is not read until it is needed.</summary>
    public static Sprite Named(string name) => Interned.GetOrAdd(name, static name => new Sprite(name));

    /// <summary>Every sprite that has a file. Any thread may ask.</summary>
    public static IEnumerable<Sprite> ListAll()
    {
        var folder = Path.Combine(Assets.Root, "Art");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        return files.Select(file => Named(Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace(Path.DirectorySeparatorChar, '/')));
    }

    /// <summary>Lets art be named by its path wherever a sprite is wanted: <c>image.Sprite = "icons/heart"</c>.</summary>
    public static implicit operator Sprite(string name) => Named(name);

    /// <summary>The SVG source, or null when there is no such file.</summary>
    public string? ReadSource() => Assets.ReadText($"Art/{Name}.svg");

    /// <summary>The art's path, for messages.</summary>
    public override string ToString() => Name;

    /// <summary>Reads the file now, so that missing art is reported even when nothing is ever painted.</summary>
    internal Sprite Checked()
    {
        Load();
        return this;
    }

    private Header Load() => _header ??= ReadHeader();

    private Header ReadHeader()
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(ReadSource() ?? throw new FileNotFoundException("There is no such file.")));
            reader.MoveToContent();
            var size = new Vector2(Length(reader, "width"), Length(reader, "height"));
            var border = SliceBorder.Parse(reader.GetAttribute("data-border"));
            return new Header(size, border, IsSoft: reader.GetAttribute("data-soft") is not null);
        }
        catch (Exception error) when (error is FileNotFoundException or XmlException or FormatException)
        {
            Log.Error($"Sprite \"{Name}\" cannot be read: {error.Message}");
            return default;
        }
    }

    private static float Length(XmlReader root, string attribute) =>
        float.Parse(root.GetAttribute(attribute) ?? throw new FormatException($"It has no {attribute}."));

    private readonly record struct Header(Vector2 Size, SliceBorder Border, bool IsSoft);
}
