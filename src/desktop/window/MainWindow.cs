using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tumblewick.Desktop;

/// <summary>The window: feeds the game its input, steps it in real time and paints what it shows.</summary>
internal class MainWindow : Game
{
    /// <summary>What the log says once there is something to see.</summary>
    public const string FirstFrameLine = "The first frame is on the screen.";

    private const int TitleBarRoom = 64;
    private const int SmallestHeight = 320;
    private const int IdleMilliseconds = 1;
    private const int PausedMilliseconds = 50;

    private readonly WindowInput _input = new();
    private readonly FramePacer _pacer = new();
    private readonly PosixSignalRegistration[] _signals;
    private bool _hasShownFrame;

    public MainWindow()
    {
        var monitor = Sdl.UsableBounds();
        var height = monitor is { } room ? Math.Max(room.Height - TitleBarRoom, SmallestHeight) : Screen.Height / 2;
        _ = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = WidthFor(height),
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };

        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        _signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
    }

    public DrawList Frame { get; } = new();

    public Painter Painter { get; private set; } = null!;

    public Letterbox Box =>
        new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    protected override void Initialize()
    {
        base.Initialize();
        Painter = new Painter(GraphicsDevice);
        Painter.Textures.AllowsStandIns = true;
        Scenes.Loaded += CompactHeap;
        Window.Title = "Tumblewick";
        Sdl.SetMinimumSize(Window.Handle, WidthFor(SmallestHeight), SmallestHeight);
    }

    protected override void Update(GameTime gameTime)
    {
        _input.Deliver(Box);
        var due = Engine.IsPaused ? 0 : _pacer.Advance(gameTime.ElapsedGameTime);
        for (var i = 0; i < due; i++)
        {
            Engine.Step();
        }

        if (Engine.QuitRequested)
        {
            Exit();
        }
        else if (due == 0)
        {
            SuppressDraw();
            Thread.Sleep(Engine.IsPaused ? PausedMilliseconds : IdleMilliseconds);
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        Frame.Capture();
        Painter.Paint(Frame, Box);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!_hasShownFrame && !Frame.Commands.IsEmpty)
        {
            _hasShownFrame = true;
            Log.Info(FirstFrameLine);

            // Any sooner, and the start would wait for the SVG parser to warm up.
            using var icon = Rasteriser.Rasterise(Sprite.Named("app/icon"), scale: 1f);
            Sdl.SetIcon(Window.Handle, icon);
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Array.ForEach(_signals, signal => signal.Dispose());
            _input.Dispose();
            Painter?.Dispose();
            Scenes.Loaded -= CompactHeap;
        }

        base.Dispose(disposing);
    }

    /// <summary>
    /// Each scene leaves garbage behind, and the sound synthesised at the start leaves tens of megabytes of it among the
    /// large objects, which the collector neither takes nor packs together until more large objects come. A scene change
    /// has time for a pause of a few milliseconds, in which the whole heap is collected and packed.
    /// </summary>
    private static void CompactHeap(string scene)
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private static int WidthFor(int height) => (int)MathF.Round((float)height * Screen.Width / Screen.Height);

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Engine.Quit();
    });
}
