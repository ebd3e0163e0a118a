using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tumblewick.Desktop;

/// <summary>
/// Paints frames that another process recorded into PNG files, with the window's painter and the window left hidden.
/// A request is a path, a width, a height and a draw list. Its answer is a line for each error, then <see cref="Done"/>.
/// </summary>
public sealed class PictureServer : Game
{
    public const string Option = "--serve-pictures";
    public const string ErrorPrefix = "error: ";
    public const string Done = "done";

    private PictureServer() => _ = new GraphicsDeviceManager(this) { GraphicsProfile = GraphicsProfile.HiDef };

    /// <summary>Answers the requests on standard input until it ends.</summary>
    internal static void Serve()
    {
        Log.Written += (_, line) => Console.WriteLine(ErrorPrefix + line.ReplaceLineEndings(" "));
        using var server = new PictureServer();
        server.RunOneFrame();
        using var painter = new Painter(server.GraphicsDevice);
        using var requests = new BinaryReader(new BufferedStream(Console.OpenStandardInput()));
        var frame = new DrawList();
        while (ReadPath(requests) is { } path)
        {
            var box = new Letterbox(requests.ReadInt32(), requests.ReadInt32());
            frame.Read(requests);
            Log.Guard(() =>
            {
                using var picture = server.Paint(painter, frame, box);
                picture.SavePng(path);
            });
            Console.WriteLine(Done);
        }
    }

    private static string? ReadPath(BinaryReader requests)
    {
        try
        {
            return requests.ReadString();
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }

    private Raster Paint(Painter painter, DrawList frame, Letterbox box)
    {
        using var target = new RenderTarget2D(GraphicsDevice, box.WindowWidth, box.WindowHeight);
        GraphicsDevice.SetRenderTarget(target);
        painter.Paint(frame, box);
        GraphicsDevice.SetRenderTarget(null);

        var pixels = new byte[box.WindowWidth * box.WindowHeight * Raster.BytesPerPixel];
        target.GetData(pixels);
        var raster = Raster.Blank(box.WindowWidth, box.WindowHeight);
        pixels.CopyTo(raster.Bytes);

        // The card frees disposed textures only when a frame is presented.
        GraphicsDevice.Present();
        return raster;
    }
}
