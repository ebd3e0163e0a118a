namespace Tumblewick;

public sealed partial class LevelsMap
{
    public static Vector3 mapCameraBoundsCenter = new(15.2f, 105.9f, 0f);
    public static Vector3 mapCameraBoundsSize = new(0f, 43.1f, 0f);

    // One entry for each chapter.
    public required MapSpriteAry[] _mapBgSpriteAry;
    public required Template[] mapEffectsPfb;

    public required Template _mapLevelPrefab;
    public required Node _nextMapMagicObjUp;
    public required Node _nextMapMagicObjDown;
    public required Node _nextMapArrowGuide;

    /// <summary>The index of the chapter that is built.</summary>
    public int LoadMapIdx;

    /// <summary>The index of the highest chapter reached.</summary>
    public int passMapMaxIdx;

    /// <summary>The number of levels in all chapters.</summary>
    public int _MaxLevelNum;
    public bool isHadChangeMap;
}
