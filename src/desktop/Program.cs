/*
 * Starts the desktop game and turns a failure to start into an exit code. Main prints a
 * StartupException and returns 1; other exceptions pass through it. Run chooses an action from the
 * arguments, opens the display and only then runs the action, which is either the picture server
 * or Play, the game itself.
 */
using Microsoft.Xna.Framework.Graphics;
using Tumblewick.Content;

namespace Tumblewick.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            Run(args);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Run(string[] args)
    {
        // This only chooses: nothing runs yet, so wrong arguments are reported before a display is
        // opened. An empty folder after "--data" also ends in the usage message.
        Action run = args switch
        {
            [] => () => Play(DataFolder.DefaultPath),
            ["--data", { Length: > 0 } folder] => () => Play(folder),
            [PictureServer.Option] => PictureServer.Serve,
            _ => throw new StartupException("Usage: tumblewick [--data DIR]"),
        };

        if (!Sdl.TryOpenDisplay())
        {
            throw new StartupException("Tumblewick needs a display to open its window, and found none.");
        }

        Sdl.KeepCompositor();
        try
        {
            run();
        }
        catch (NoSuitableGraphicsDeviceException exception)
        {
            throw new StartupException($"Tumblewick needs OpenGL to draw: {exception.GetBaseException().Message}");
        }
    }

    private static void Play(string dataFolder)
    {
        NativeHeap.ReturnLargeBlocks();
        Log.Written += ShowProblem;
        DataFolder.Open(dataFolder);
        WarmUp.Begin();
        try
        {
            // Both are disposed in reverse order, sound before window, when the try block ends,
            // and so before the engine shuts down. The sound may be null, which using accepts.
            using var window = new MainWindow();
            using var sound = SoundOutput.Open();
            GameContent.Boot();
            window.Run();
        }
        finally
        {
            Engine.Shutdown();
        }
    }

    private static void ShowProblem(LogLevel level, string line)
    {
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine(line);
        }
    }
}
