/*
 * Carries a frame between processes as one binary stream: the background, the vertices after their
 * count, then the commands after theirs. Write and Read must handle the same fields in the same
 * order, since nothing in the stream names them. Plain values cross as raw memory, while a picture
 * crosses as a tag byte and whatever finds it again. Backdrops out of sight are not sent.
 */
using System.Runtime.InteropServices;

namespace Tumblewick.Platform;

public sealed partial class DrawList
{
    private enum ArtKind : byte
    {
        White,
        Sprite,
        Glyph,
    }

    /// <summary>Writes the frame so that another process of the same build can paint it.</summary>
    public void Write(BinaryWriter writer)
    {
        WriteValues(writer, [Background]);
        writer.Write(_vertices.Count);
        WriteValues(writer, Vertices);
        writer.Write(_commands.Count);
        foreach (var command in _commands)
        {
            WriteArt(writer, command.Art);
            WriteValues(writer, [new Placement(command.Zoom, command.Sampling, command.Clip, command.FirstVertex, command.VertexCount)]);
        }
    }

    /// <summary>Replaces the list's contents with a frame that <see cref="Write"/> wrote.</summary>
    public void Read(BinaryReader reader)
    {
        Clear(ReadValues<Color>(reader, 1)[0]);
        // The count is an argument, so it is read before the vertices that follow it.
        _vertices.AddRange(ReadValues<ScreenVertex>(reader, reader.ReadInt32()));
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var art = ReadArt(reader);
            var (zoom, sampling, area, first, count) = ReadValues<Placement>(reader, 1)[0];
            _commands.Add(new DrawCommand(art, zoom, sampling, area, first, count));
        }
    }

    private static void WriteArt(BinaryWriter writer, Artwork art)
    {
        switch (art)
        {
            case Glyph glyph:
                writer.Write((byte)ArtKind.Glyph);
                writer.Write((int)glyph.Character);
                writer.Write(glyph.Outline);
                break;
            // The white sprite falls through to the default, a lone tag byte that ReadArt turns
            // back into Sprite.White.
            case Sprite sprite when sprite != Sprite.White:
                writer.Write((byte)ArtKind.Sprite);
                writer.Write(sprite.Name);
                break;
            default:
                writer.Write((byte)ArtKind.White);
                break;
        }
    }

    /// <summary>
    /// Arguments evaluate left to right, so the character is read before the outline, as WriteArt
    /// wrote them.
    /// </summary>
    private static Artwork ReadArt(BinaryReader reader) => (ArtKind)reader.ReadByte() switch
    {
        ArtKind.Glyph => Glyph.Of((char)reader.ReadInt32(), reader.ReadSingle()),
        ArtKind.Sprite => Sprite.Named(reader.ReadString()),
        _ => Sprite.White,
    };

    /// <summary>
    /// Writes no count, so a reader must know it or find it written beforehand.
    /// </summary>
    private static void WriteValues<T>(BinaryWriter writer, ReadOnlySpan<T> values)
        where T : unmanaged => writer.Write(MemoryMarshal.AsBytes(values));

    private static T[] ReadValues<T>(BinaryReader reader, int count)
        where T : unmanaged
    {
        var values = new T[count];
        reader.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }

    /// <summary>
    /// A command without its picture, whose reference would break the unmanaged constraint on the
    /// raw copy.
    /// </summary>
    private readonly record struct Placement(float Zoom, Sampling Sampling, Rect Clip, int FirstVertex, int VertexCount);
}
