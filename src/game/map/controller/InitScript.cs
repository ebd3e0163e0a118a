namespace Tumblewick;

/// <summary>The controller of the map scene, and the keeper of the player's gold, lives and harvest bank.</summary>
public sealed partial class InitScript : Component
{
    /// <summary>The newest controller. It is never cleared: levels spend gold through it after it is destroyed.</summary>
    public static InitScript Instance = null!;

    public static bool sound;
    public static bool music;

    public required string lvVesionText;
    public required Node _characterEndObj;
    public required Node _character;

    /// <summary>The curtain of a chapter switch.</summary>
    public required Rig changeMapAnima;

    public required Curve StatueMoveCurve;
    public required float StatueMoveSpeed;
    public float StatueMoveTimeScale = 1f;

    // Map clicks are refused while either is set.
    public bool isShowGoldEff;
    public bool isShowMapStarEff;
}
