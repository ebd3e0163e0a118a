namespace Tumblewick.Content;

/// <summary>The entry scene, which also makes everything that is kept, and the scene between two tries of a level.</summary>
public static class CoreContent
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Entry, scene =>
        {
            AddCamera(scene);
            KeptObjects.AddTo(scene);
            EntryScreen.AddTo(scene);
        });

        Scenes.Register(SceneNames.Loading, scene =>
        {
            AddCamera(scene);
            scene.ScreenCanvas("Backdrop", DrawOrder.Background).Node.Image("Village", EntryScreen.Backdrop);
        });
    }

    private static void AddCamera(Node scene) => scene.AddChild("Main Camera").Add(new Camera { Background = Palette.Night });
}
