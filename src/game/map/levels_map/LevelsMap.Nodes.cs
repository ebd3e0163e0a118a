namespace Tumblewick;

public sealed partial class LevelsMap
{
    /// <summary>What <see cref="GetGameTarget"/> gives for a ghost level.</summary>
    public const int GhostTarget = -1;

    private static readonly Vector3 MarkerOnWheel = new(-0.42f, -1.45f, 0f);

    /// <summary>The marker on the highest unlocked node.</summary>
    public required Node maxUnLockEff;
    public required Template _propNewObj;
    public List<MapLevel> MapLevels = [];

    /// <summary>The parent of the built chapter's nodes.</summary>
    public Node LevelsParent => Node["Levels"];

    /// <summary>The nodes that are showing, in the order of their numbers.</summary>
    public List<MapLevel> GetMapLevels() =>
        MapLevels = [.. GetAllMapLevels().Where(level => level.Node.ActiveInHierarchy)];

    /// <summary>The built chapter's nodes, hidden ones too, in the order of their numbers.</summary>
    public IEnumerable<MapLevel> GetAllMapLevels() =>
        LevelsParent.Children.Select(child => child.Get<MapLevel>()).OfType<MapLevel>().OrderBy(level => level.Number);

    /// <summary>A level's node or, with <paramref name="isFindTurn"/>, the wheel before it while that has not been spun.</summary>
    public MapLevel? GetLevel(int number, bool isFindTurn)
    {
        var candidates = NodesOf(number);
        var found = candidates.Count == 1
            ? candidates[0]
            : candidates.Find(level => level.IsTurnTableLevel && !level.IsWheelSpun) ?? candidates.FindLast(level => !level.IsTurnTableLevel);
        if (!isFindTurn)
        {
            found = candidates.Find(level => !level.IsTurnTableLevel) ?? found;
        }

        if (found is null)
        {
            Log.Warn($"NoFind Level:{number}");
        }

        return found;
    }

    /// <summary>The wheel before a level, once it has been spun.</summary>
    public MapLevel? IsHaveSameTurnLevel(int number) =>
        NodesOf(number) is { Count: > 1 } candidates ? candidates.Find(level => level.IsTurnTableLevel && level.IsWheelSpun) : null;

    /// <summary>Where a walk to a level starts.</summary>
    public MapLevel? GetStartMapLevel(int number) => IsHaveSameTurnLevel(number) ?? GetLevel(LevelBefore(number), isFindTurn: false);

    public int GetLastestReachedLevel() => GetMapLevels().FindLast(level => !level.IsLocked)?.Number ?? 1;

    /// <summary>Whether the avatar stands on the latest reached node.</summary>
    public bool CheckHeadIconIsInMaxPos() => LatestReachedNode() is { } level && IsAvatarOn(level);

    public void UpdateMapLevels()
    {
        var levels = GetMapLevels();
        var openLevel = Prefs.GetInt(SaveKeys.OpenLevel);

        // A node asks which level is the latest reached, so none may still hold the lock of an earlier use.
        levels.ForEach(level => level.IsLocked = IsLevelLocked(level.Number));
        foreach (var level in levels)
        {
            level.UpdateState(StarsOf(level.Number), level.IsLocked, IsBoxAwardLevel(level.Number), openLevel);
        }

        ShowMaxUnLockEffect(GetLastestReachedLevel());
    }

    public void UpdateGoldLevelBg() => GetMapLevels().ForEach(level => level.UpdateGoldLevelBg());

    /// <summary>Shows a wheel as spun, and makes its level the open one.</summary>
    public void UpdateTurnTable(string levelName)
    {
        if (GetMapLevels().Find(level => level.Name == levelName) is not { } wheel)
        {
            Log.Warn($"*********GetTurnLevel*********:{levelName}");
            return;
        }

        SetFingerObjActive(false);
        Prefs.SetInt(SaveKeys.OpenLevel, wheel.Number);
        wheel.SetTurnTable(true);
    }

    /// <summary>Puts the notice of a new booster on a level's node.</summary>
    public void CraetePropNewEff(int levelNum, BoostType boostType)
    {
        if (GetLevel(levelNum, isFindTurn: true) is { } level)
        {
            PropNew.propType = boostType;
            _propNewObj.Instantiate(level.Node).At(0f, 0f);
        }
    }

    public void MoveCameraToLevel(int moveToLevel, bool isNeedMoveWayPoint)
    {
        if (GetLevel(moveToLevel, isFindTurn: true) is not { } level)
        {
            return;
        }

        MapCamera?.SetPosition(level.PathPivot.Position.XY());
        if (isNeedMoveWayPoint)
        {
            PutAvatarOn(level);
        }
    }

    /// <summary>A level's <see cref="TargetType"/> or <see cref="GhostTarget"/>, from the head of its file.</summary>
    public int GetGameTarget(int level)
    {
        var mode = 0;
        foreach (var line in MapText.Lines(MapText.Load($"Levels/{level}") ?? ""))
        {
            switch (MapText.Words(line))
            {
                case ["IsGhostGameMode", var flag, ..]:
                    return int.TryParse(flag, out var ghost) && ghost == 1 ? GhostTarget : mode;
                case ["IsLadderGameMode", _, ..]:
                    return mode;
                case ["MODE", var value, ..] when int.TryParse(value, out var parsed):
                    mode = parsed;
                    break;
            }
        }

        return mode;
    }

    private static void Attach(Node marker, MapLevel level, Vector3 offset)
    {
        marker.SetParent(level.Node, keepWorldPose: false);
        marker.LocalPosition = offset;
    }

    private void ShowMaxUnLockEffect(int levelNum)
    {
        if (levelNum == HighestLevel && GetLevel(levelNum, isFindTurn: true) is { } level)
        {
            Attach(maxUnLockEff, level, level.IsTurnTableLevel ? MarkerOnWheel : Vector3.Zero);
        }
    }

    private List<MapLevel> NodesOf(int number) => GetMapLevels().FindAll(level => level.Number == number);

    private MapLevel? LatestReachedNode() => GetLevel(GetLastestReachedLevel(), isFindTurn: true);

    private int LevelBefore(int number) => Math.Max(_currentLevelMinLevelNum, number - 1);

    private void PutAvatarOn(MapLevel level) => Avatar.Position = level.PathPivot.Position;

    private bool IsAvatarOn(MapLevel level)
    {
        const float tolerance = 0.001f;
        return Vector3.Distance(Avatar.Position, level.PathPivot.Position) < tolerance;
    }
}
