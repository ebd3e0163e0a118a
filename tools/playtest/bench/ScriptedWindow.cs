using Microsoft.Xna.Framework;
using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>The game's own window and sound, with a story in place of the player and of the monitor's pace.</summary>
internal sealed class ScriptedWindow : MainWindow
{
    private readonly Action<ScriptedWindow> _script;

    private ScriptedWindow(Action<ScriptedWindow> script)
    {
        _script = script;
        ((GraphicsDeviceManager)Services.GetService<IGraphicsDeviceManager>()).SynchronizeWithVerticalRetrace = false;
    }

    public static void Play(Action<GameDriver, ScriptedWindow> story)
    {
        if (!Sdl.TryOpenDisplay())
        {
            throw new ScenarioException("This trial needs a display.");
        }

        NativeHeap.ReturnLargeBlocks();
        WarmUp.Begin();
        using var window = new ScriptedWindow(self => new Scenario().PlayInPlace(game => story(game, self)));
        using var sound = SoundOutput.Open();
        window.Run();
    }

    /// <summary>Paints and presents the game as it stands.</summary>
    public void ShowFrame()
    {
        Draw(new GameTime());
        GraphicsDevice.Present();
    }

    protected override void Update(GameTime gameTime)
    {
        // The story steps the game.
    }

    /// <summary>The first moment at which the window is on the screen.</summary>
    protected override bool BeginDraw()
    {
        _script(this);
        Exit();
        return false;
    }
}
