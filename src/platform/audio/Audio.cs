namespace Tumblewick.Platform;

/// <summary>Where sound leaves the game. With nobody listening, no clip is ever rendered.</summary>
public static class Audio
{
    /// <summary>Raised on the main thread for each command, in order. The window plays them; a test can record them.</summary>
    public static event Action<SoundCommand>? Commanded;

    /// <summary>Lets the output render a clip ahead of its first use.</summary>
    public static SoundClip Preload(SoundClip clip)
    {
        Send(new SoundCommand(SoundCommandKind.Preload, Source: 0, clip));
        return clip;
    }

    internal static void Send(SoundCommand command) => Commanded?.Invoke(command);
}
