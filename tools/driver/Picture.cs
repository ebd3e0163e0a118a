using System.ComponentModel;
using System.Diagnostics;
using Tumblewick.Desktop;

namespace Tumblewick.Driver;

/// <summary>
/// Saves what the game shows, painted as its window paints it. Graphics belong to one thread of a process while
/// scenarios run on many, so the frames go to a copy of the executable, which ends when this process does.
/// </summary>
public static class Picture
{
    private const string ServerSlot = "Tumblewick.PictureServer";

    /// <summary>Saves the current frame as a PNG, as a window of that size would show it.</summary>
    public static void Save(string path, int width = Screen.Width, int height = Screen.Height)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var frame = new DrawList();
        frame.Capture();

        // Each scenario has statics of its own, so what they share is kept with the domain.
        var domain = AppDomain.CurrentDomain;
        lock (domain)
        {
            var server = domain.GetData(ServerSlot) is Process { HasExited: false } running ? running : StartServer();
            domain.SetData(ServerSlot, server);
            Send(server, path, width, height, frame);
            AwaitAnswer(server);
        }
    }

    private static Process StartServer()
    {
        var command = VirtualDisplay.Around(["dotnet", Path.Combine(AppContext.BaseDirectory, "tumblewick.dll"), PictureServer.Option]);
        try
        {
            return Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        }
        catch (Win32Exception exception)
        {
            throw new InvalidOperationException($"Pictures need a display or xvfb-run, and {command[0]} could not be started.", exception);
        }
    }

    private static void Send(Process server, string path, int width, int height, DrawList frame)
    {
        var request = new BinaryWriter(server.StandardInput.BaseStream);
        request.Write(path);
        request.Write(width);
        request.Write(height);
        frame.Write(request);
        request.Flush();
    }

    private static void AwaitAnswer(Process server)
    {
        var lines = new List<string>();
        while (server.StandardOutput.ReadLine() is { } line)
        {
            if (line == PictureServer.Done)
            {
                lines.FindAll(said => said.StartsWith(PictureServer.ErrorPrefix)).ForEach(Log.Error);
                return;
            }

            lines.Add(line);
        }

        throw new InvalidOperationException($"The painter ended without saving the picture. {string.Join('\n', lines)}");
    }
}
