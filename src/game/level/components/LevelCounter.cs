namespace Tumblewick;

/// <summary>Counts the levels started since the application began.</summary>
public sealed partial class LevelCounter : Component
{
    public static int levelsCounted;
}
