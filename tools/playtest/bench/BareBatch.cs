/*
 * Redraws the quads of a painted frame through a plain SpriteBatch, to give a time to compare the
 * window's own painting with. CopyLastFrame converts the frame's commands to Quad records and Show
 * draws and presents them, so the cost of converting stays out of a timing of Show. Call
 * CopyLastFrame after the window has painted, as it reads the frame and the painter's textures by
 * the same index. The batch belongs to this object and is released in Dispose.
 */
using Microsoft.Xna.Framework.Graphics;
using Tumblewick.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Tumblewick.Playtest;

/// <summary>The yardstick for painting: a frame's quads, worked out beforehand, through the framework's own sprite batch.</summary>
internal sealed class BareBatch(MainWindow window) : IDisposable
{
    private const int QuadVertices = 6;

    private readonly SpriteBatch _batch = new(window.GraphicsDevice);
    private readonly List<Quad> _quads = [];

    public int QuadCount => _quads.Count;

    /// <summary>Takes over the quads that the window has just painted. Other shapes are beyond a sprite batch.</summary>
    public void CopyLastFrame()
    {
        _quads.Clear();
        for (var i = 0; i < window.Frame.Commands.Length; i++)
        {
            if (window.Frame.Commands[i] is { VertexCount: QuadVertices } command)
            {
                _quads.Add(QuadOf(window.Frame.Vertices.Slice(command.FirstVertex, QuadVertices), window.Painter.Textures[i]));
            }
        }
    }

    public void Show()
    {
        window.GraphicsDevice.Clear(Xna.Color.Black);
        // A mirrored quad gets a negative scale, which reverses its winding; the default culling
        // would drop it.
        _batch.Begin(rasterizerState: RasterizerState.CullNone);
        foreach (var quad in _quads)
        {
            _batch.Draw(quad.Texture, quad.Corner, quad.Source, quad.Color, quad.Radians, Xna.Vector2.Zero, quad.Scale, SpriteEffects.None, 0f);
        }

        _batch.End();
        window.GraphicsDevice.Present();
    }

    public void Dispose() => _batch.Dispose();

    private Quad QuadOf(ReadOnlySpan<ScreenVertex> vertices, TextureRegion region)
    {
        // Relies on the order of the six vertices: the first is bottom left, the third top right
        // and the last top left.
        var (bottomLeft, topRight, topLeft) = (vertices[0], vertices[2], vertices[^1]);
        var texture = region.Sheet.Texture;
        var texels = new Vector2(texture.Width, texture.Height);
        var from = Vector2.Round(region.Locate(topLeft.Uv) * texels);
        // At least one texel each way, because the scale below divides by this size.
        var size = Vector2.Max(Vector2.Round(region.Locate(new Vector2(topRight.Uv.X, bottomLeft.Uv.Y)) * texels) - from, Vector2.One);
        var corner = InWindow(topLeft);
        var (across, down) = (InWindow(topRight) - corner, InWindow(bottomLeft) - corner);
        // Width is the length of the top edge; height is the cross product of that edge's
        // direction with the left edge, negative if mirrored. For across (64, 0), down (0, 32) and
        // a source of 128 by 64 texels, that is (64, 32) / (128, 64) = (0.5, 0.5).
        var scale = new Vector2(across.Length(), Vector2.Cross(across.Normalized(), down)) / size;
        var source = new Xna.Rectangle((int)from.X, (int)from.Y, (int)size.X, (int)size.Y);
        // A sprite has one tint, so the top left vertex's colour serves for the whole quad.
        return new Quad(texture, corner, source, new Xna.Color(topLeft.Color), MathF.Atan2(across.Y, across.X), scale);
    }

    /// <summary>
    /// Screen heights count up from the bottom and window heights down from the top, hence the
    /// flip. With a screen height of 1000 and a scale of 2, a vertex at height 900 lands at 200.
    /// </summary>
    private Vector2 InWindow(ScreenVertex vertex) => new Vector2(vertex.Position.X, Screen.Height - vertex.Position.Y) * window.Box.Scale;

    private readonly record struct Quad(Texture2D Texture, Vector2 Corner, Xna.Rectangle Source, Xna.Color Color, float Radians, Vector2 Scale);
}
