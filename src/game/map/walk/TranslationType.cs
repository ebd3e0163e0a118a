namespace Tumblewick;

/// <summary>How the avatar gets to a level.</summary>
public enum TranslationType
{
    Teleportation,
    Walk,
}
