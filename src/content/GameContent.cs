namespace Tumblewick.Content;

/// <summary>The way into the game for the window and the test driver.</summary>
public static class GameContent
{
    /// <summary>Registers the game's content with the engine and asks for the entry scene.</summary>
    public static void Boot()
    {
        DrawOrder.Define();
        CoreContent.Register();
        BoardContent.Register();
        LevelScene.Register();
        BattlePanelView.Register();
        ItemsContent.Register();
        MapContent.Register();
        MenusContent.Register();
        Scenes.Load(SceneNames.Entry);
    }
}
