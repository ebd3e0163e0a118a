namespace Tumblewick;

/// <summary>Whether a kind's decoration is drawn instead of, over or behind the ball.</summary>
public enum ApplyingPrefabTypes
{
    Replace = 0,
    Apply = 1,
    Behind = 2,
}
