/*
 * Turns a chapter's text layout into nodes, tiles, edge objects and camera bounds.
 * ProcessLevelInfoDataFromString drives it: it hides the old edge objects, lets ReadLayout fill
 * the chapter from nodes already showing, and hands the surplus to the pool. Only then does it
 * refresh the path, the art, the avatar, the locks and the first-visit sweep, since these steps
 * look at the finished nodes and the new level range.
 */
namespace Tumblewick;

// Building a chapter from its layout file.
public sealed partial class LevelsMap
{
    private const float EdgeObjectDepth = 3f;

    public required Template _mapLevelPrefab;
    public required Node _nextMapMagicObjUp;
    public required Node _nextMapMagicObjDown;
    public required Node _nextMapArrowGuide;

    /// <summary>The number of levels in the chapters before the built one.</summary>
    private int lastMapLevelCount;
    /// <summary>
    /// The lowest and highest level numbers of the built chapter, both inclusive. ReadLayout sets
    /// them, and IsInBuiltChapter and LevelBefore rely on them.
    /// </summary>
    private int _currentLevelMinLevelNum = 1;
    private int _currentLevelMaxLevelNum = 2;

    /// <summary>
    /// The first point is the centre and the last of the remaining points is the size. A value that
    /// the line lacks keeps what the static field already holds, which may come from the chapter
    /// built before.
    /// </summary>
    private static void ReadBounds(string[] words)
    {
        var points = MapText.Pairs(words).Select(pair => MapText.Point(pair.Right, ',')).ToList();
        mapCameraBoundsCenter = points.FirstOrDefault(mapCameraBoundsCenter);
        mapCameraBoundsSize = points.Skip(1).LastOrDefault(mapCameraBoundsSize);
    }

    /// <summary>
    /// An edge object shows only if the layout has a line with at least one pair for it, because
    /// both are hidden before reading. With several pairs the last position stands.
    /// </summary>
    private static void PlaceEdgeObject(Node edge, string[] words)
    {
        foreach (var (x, y) in MapText.Pairs(words))
        {
            edge.At(float.Parse(x), float.Parse(y), EdgeObjectDepth).Active = true;
        }
    }

    private bool IsInBuiltChapter(int level) => _currentLevelMinLevelNum <= level && level <= _currentLevelMaxLevelNum;

    private void ProcessLevelInfoDataFromString(string levelInfo)
    {
        _nextMapArrowGuide.Parent?.Active = false;
        _nextMapMagicObjUp.Active = false;
        _nextMapMagicObjDown.Active = false;
        // Layout files number their levels from 1, so the earlier chapters' sizes are added to
        // each index. With chapters of 20 and 30 levels before it, index 1 of the third chapter
        // becomes level 51.
        lastMapLevelCount = _perMapLevelCountAry.Take(LoadMapIdx).Sum();

        // Nodes that are showing now are collected before anything is laid out. What ReadLayout
        // leaves on the stack is surplus from a larger chapter.
        var reusable = new Stack<MapLevel>(GetMapLevels());
        var built = ReadLayout(MapText.Lines(levelInfo), reusable);

        // To the pool an empty list means every node.
        if (reusable.Count > 0)
        {
            GameMgr.Instance.RecycleLevelItem([.. reusable]);
        }

        // The stack gives back the highest old number first, so the sibling order has to be set
        // anew from the new numbers.
        built.ForEach(level => level.Node.SiblingIndex = level.Number);
        WaypointsMover.Path.UpdatePathWayPoints();
        ChangeMapSpriteFrame(LoadMapIdx);

        // The avatar comes first: after a win, the highest node looks locked unless he stands on it.
        PlaceAvatarInChapter();
        UpdateMapLevels();
        // Comes last because the sweep test looks up the node of the highest level, which must
        // already be built and numbered.
        PrepareSweep();
    }

    private List<MapLevel> ReadLayout(string[] lines, Stack<MapLevel> reusable)
    {
        var built = new List<MapLevel>();
        foreach (var line in lines)
        {
            var words = MapText.Words(line);
            if (!line.StartsWith("Level"))
            {
                ReadSceneryLine(words);
            }
            else if (MapText.NumberIn(words[0]) is > 0 and var index)
            {
                var level = TakeNode(reusable);
                LayOutNode(level, index, words);
                built.Add(level);
                // The range comes from index 1 and from the file's last line, so a layout has to
                // end with its highest level. If it ends with a scenery line, the upper bound of
                // the chapter built before stays.
                _currentLevelMinLevelNum = index == 1 ? level.Number : _currentLevelMinLevelNum;
                _currentLevelMaxLevelNum = line == lines[^1] ? level.Number : _currentLevelMaxLevelNum;
            }
        }

        return built;
    }

    private void ReadSceneryLine(string[] words)
    {
        if (words[0].StartsWith("map"))
        {
            PlaceTiles(words);
        }
        else if (words[0].StartsWith("center"))
        {
            ReadBounds(words);
        }
        else if (words[0].StartsWith("Magic_03_Up"))
        {
            PlaceEdgeObject(_nextMapMagicObjUp, words);
        }
        else if (words[0].StartsWith("Magic_03_Down"))
        {
            PlaceEdgeObject(_nextMapMagicObjDown, words);
        }
    }

    private void PlaceTiles(string[] words)
    {
        foreach (var (name, height) in MapText.Pairs(words))
        {
            // A tile name that is not found in the scene is passed over.
            Node.Find(name)?.At(0f, float.Parse(height));
        }
    }

    private MapLevel TakeNode(Stack<MapLevel> reusable)
    {
        // Showing nodes are used up first, then pooled ones, and a new one is made only when both
        // run out.
        if (reusable.TryPop(out var level))
        {
            return level;
        }

        return (GameMgr.TryTakeLevelItem(out var pooled) ? pooled : _mapLevelPrefab.Instantiate()).Require<MapLevel>();
    }

    private void LayOutNode(MapLevel level, int index, string[] words)
    {
        // A wheel is marked by the third word of its line and has the same number as its level, so
        // only the suffix in the name tells the two apart. Index 3 after 50 earlier levels gives
        // Level53, plus the suffix for a wheel.
        var isWheel = words is [_, _, MapLevel.WheelSuffix, ..];
        level.Number = index + lastMapLevelCount;
        level.Node.Name = $"Level{level.Number:00}{(isWheel ? MapLevel.WheelSuffix : "")}";
        level.Node.SetParent(LevelsParent, keepWorldPose: false);
        level.Node.Active = true;
        level.SetTurnTable(isWheel);

        // Points are parted by commas and their coordinates by slashes. The first places the node
        // and the last places the pivot on which the avatar stands. With a single point the pivot
        // keeps its present local position, which on a reused node is that of its former level.
        var points = Array.ConvertAll(words[1].Split(','), point => MapText.Point(point, '/'));
        level.Node.LocalPosition = points[0];
        level.PathPivot.LocalPosition = points.Skip(1).LastOrDefault(level.PathPivot.LocalPosition);
    }

    private void PlaceAvatarInChapter()
    {
        if (IsInBuiltChapter(HighestLevel) && GetLevel(HighestLevel, isFindTurn: true) is { } level)
        {
            ShowHead();
            PutAvatarOn(level);
        }
        else
        {
            HideHead();
        }
    }

    /// <summary>
    /// Without a camera there is nothing to prepare. If no sweep is due, the ready flag is cleared
    /// so that one set for an earlier chapter does not carry over.
    /// </summary>
    private void PrepareSweep()
    {
        if (MapCamera is not { } camera)
        {
            return;
        }

        if (IsShowAllLevelItem())
        {
            camera.ShowAllLevelItem();
        }
        else
        {
            camera.isReadyShowAllMapLevel = false;
        }
    }
}
