namespace Tumblewick;

/// <summary>Counts the levels started since the application began.</summary>
public sealed class LevelCounter : Component
{
    public static int levelsCounted;

    public static LevelCounter? Inst { get; private set; }

    protected override void OnStart()
    {
        if (Inst.Exists())
        {
            Node.Destroy();
            return;
        }

        Inst = this;
        Scenes.Keep(Node);
    }
}
