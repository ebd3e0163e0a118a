/*
 * Turns a draw list into calls to the graphics card. Paint has the texture cache prepare a region
 * for each command, sets up the device, then copies vertices into one shared array while
 * neighbouring commands have the same sheet, repeat mode and clip. When one of these changes, and
 * once at the end, Flush draws what has gathered. Commands are never reordered, so later ones
 * paint over earlier ones.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tumblewick.Desktop;

/// <summary>Paints draw lists on the graphics card, in as few calls as their textures and clips allow.</summary>
internal sealed class Painter(GraphicsDevice device) : IDisposable
{
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    /// <summary>
    /// The axis that is not named keeps the sampler's default, which is to wrap; only the other is
    /// clamped.
    /// </summary>
    private readonly SamplerState _repeatX = new() { AddressV = TextureAddressMode.Clamp };
    private readonly SamplerState _repeatY = new() { AddressU = TextureAddressMode.Clamp };
    /// <summary>
    /// One unit is a design pixel, with y counted upwards from the bottom of the screen.
    /// </summary>
    private readonly BasicEffect _effect = new(device)
    {
        TextureEnabled = true,
        VertexColorEnabled = true,
        Projection = Xna.Matrix.CreateOrthographicOffCenter(0f, Screen.Width, 0f, Screen.Height, -1f, 1f),
    };

    /// <summary>
    /// Kept between frames and only ever grown, so its tail may hold vertices of an earlier, larger
    /// frame.
    /// </summary>
    private VertexPositionColorTexture[] _vertices = [];

    public TextureCache Textures { get; } = new(device);

    /// <summary>Paints a frame into the current render target.</summary>
    public void Paint(DrawList frame, Letterbox box)
    {
        // Must come first, since the loop below looks up each command's region by the command's
        // index.
        Textures.Prepare(frame, box.Scale);
        PrepareDevice(frame.Background, box);
        if (_vertices.Length < frame.Vertices.Length)
        {
            // Twice the need, so that slowly growing frames seldom allocate: 3,000 vertices make
            // room for 6,000.
            _vertices = new VertexPositionColorTexture[2 * frame.Vertices.Length];
        }

        // The empty batch differs from the first command's, and flushing it draws nothing as long
        // as that command starts at vertex 0.
        Batch batch = default;
        var batchStart = 0;
        for (var i = 0; i < frame.Commands.Length; i++)
        {
            var command = frame.Commands[i];
            var region = Textures[i];
            // Other sampling bits are masked out, so a difference in them alone does not split a
            // batch.
            var next = new Batch(region.Sheet, command.Sampling & Sampling.Repeat, command.Clip);
            if (next != batch)
            {
                // A batch ends where the next command starts, which relies on commands holding
                // their vertices in order and without gaps.
                Flush(batch, batchStart, command.FirstVertex, box);
                (batch, batchStart) = (next, command.FirstVertex);
            }

            CopyVertices(frame, command, region);
        }

        // No later command flushes the last batch. With no commands and no vertices, this returns
        // at once.
        Flush(batch, batchStart, frame.Vertices.Length, box);
    }

    public void Dispose()
    {
        Textures.Dispose();
        _effect.Dispose();
        _clipping.Dispose();
        _repeatX.Dispose();
        _repeatY.Dispose();
    }

    private void PrepareDevice(Color background, Letterbox box)
    {
        device.Viewport = new Viewport(0, 0, box.WindowWidth, box.WindowHeight);
        device.Clear(new Xna.Color(background.R, background.G, background.B));

        // After the clear, drawing narrows to the letterboxed area, which the projection fills.
        // This blend state expects colours already multiplied by their alpha.
        device.Viewport = new Viewport(box.Area);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipping;
    }

    private void CopyVertices(DrawList frame, in DrawCommand command, in TextureRegion region)
    {
        var vertices = frame.Vertices;
        for (var i = command.FirstVertex; i < command.FirstVertex + command.VertexCount; i++)
        {
            var (position, uv, color) = vertices[i];
            // The index stays the same as in the frame, so the commands' vertex ranges hold for
            // both arrays.
            _vertices[i] = new VertexPositionColorTexture(new Vector3(position, 0f), new Xna.Color(color), region.Locate(uv));
        }
    }

    private void Flush(Batch batch, int start, int end, Letterbox box)
    {
        if (start == end)
        {
            return;
        }

        // Scissors count in pixels of the whole target, not of the viewport, hence the conversion
        // to window pixels.
        device.ScissorRectangle = box.ToWindow(batch.Clip);
        device.SamplerStates[0] = batch.Repeat switch
        {
            Sampling.Plain => SamplerState.LinearClamp,
            Sampling.RepeatX => _repeatX,
            Sampling.RepeatY => _repeatY,
            _ => SamplerState.LinearWrap,
        };
        _effect.Texture = batch.Sheet.Texture;
        // Applying sends the effect's settings to the card, so the texture has to be set before
        // it.
        _effect.CurrentTechnique.Passes[0].Apply();
        // Three vertices make a triangle: a range from 6 to 18 draws four.
        device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, start, (end - start) / 3);
    }

    /// <summary>What the commands of one call to the card have in common.</summary>
    private readonly record struct Batch(Sheet Sheet, Sampling Repeat, Rect Clip);
}
