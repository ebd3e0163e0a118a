namespace Tumblewick;

/// <summary>The world map: it builds a chapter's level nodes and keeps them in step with the player's progress.</summary>
public sealed partial class LevelsMap : Component
{
    public static LevelsMap _instance = null!;
    public static IMapProgressManager _mapProgressManager = new KeyValueMapProgressManager();
    public static bool isCanClickLevel = true;

    /// <summary>The level last clicked or walked to.</summary>
    public static int SelectLevel;

    /// <summary>The level last entered.</summary>
    public static int LastOpenLevel;

    public required WaypointsMover WaypointsMover;
    public required Node _fingerObj;
    public required Node maxUnLockEff;
    public required Node _starProObj;
    public required Template newMaxUnLockEff;
    public required Template _propNewObj;
    public required Template _levelStarEff2;
    public required bool IsGenerated;
    public required bool IsClickEnabled;
    public required TranslationType TranslationType;

    public List<MapLevel> MapLevels = [];

    /// <summary>The node that the avatar stands on.</summary>
    public MapLevel? CharacterLevel;

    /// <summary>The player has been in a level since the map was made.</summary>
    public bool haveLoadGameScene;
    public bool LastLevelWin;
    public bool isClickRePlay;
    public bool isShowMenuPlay;

    /// <summary>Offer the next level after the walk.</summary>
    public bool isNeedShowMenuPlay = true;

    /// <summary>The last stop that was opened was a lottery wheel.</summary>
    public bool isLastOpenTurnTable;

    /// <summary>The stars that the level being played had before.</summary>
    public int BeforeEndStarNum;
}
