namespace Tumblewick.Content;

/// <summary>The way into the game for the window and the test driver.</summary>
public static class GameContent
{
    /// <summary>Registers the game's content with the engine.</summary>
    public static void Boot()
    {
        DrawOrder.Define();
        BoardContent.Register();
        LevelScene.Register();
    }
}
