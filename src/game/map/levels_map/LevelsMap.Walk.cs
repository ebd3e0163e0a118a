/*
 * Brings the avatar to a requested level, on foot or in one jump depending on TranslationType. A
 * walk picks a start and a destination node, moves through WaypointsMover and, after a short
 * delay, hands over to AfterGetGoldCB; a jump places the avatar at once and can raise
 * LevelReached. Both turn locked nodes away through RefuseLocked and record the arrival in
 * CharacterLevel, from which the next walk sets out.
 */
namespace Tumblewick;

// Getting the avatar to a level.
public sealed partial class LevelsMap
{
    public required TranslationType TranslationType;
    /// <summary>
    /// Seconds between the avatar's arrival and the call of AfterGetGoldCB.
    /// </summary>
    public float _delayAfterMoveHead = 0.2f;

    /// <summary>The node that the avatar stands on.</summary>
    public MapLevel? CharacterLevel;

    /// <summary>
    /// Needs a live map, as _instance is used unchecked. SelectLevel is set first, so it names the
    /// requested level even when the move is then refused.
    /// </summary>
    public static void GoToLevel(int number)
    {
        SelectLevel = number;
        if (_instance.TranslationType == TranslationType.Walk)
        {
            _instance.WalkToLevelInternal(number);
        }
        else
        {
            _instance.TeleportToLevelInternal(number, isQuietly: false);
        }
    }

    public void ShowHead() => Avatar.LocalScale = new Vector3(AvatarScale);

    /// <summary>
    /// Scaling to zero, not deactivating, keeps the node that carries WaypointsMover active.
    /// </summary>
    public void HideHead() => Avatar.LocalScale = Vector3.Zero;

    private static void RefuseLocked(MapLevel level, string refusal)
    {
        if (level.IsBoxAwardLevel)
        {
            Menus.Show(Menus.BoxAward);
        }
        else
        {
            Log.Info(refusal);
        }
    }

    private void WalkToLevelInternal(int number)
    {
        var target = GetLevel(number, isFindTurn: LastLevelWin || number == HighestLevel);
        if (target is { IsLocked: true })
        {
            RefuseLocked(target, $"Can't go to locked level number {number}.");
            // No walk follows a refusal, so clicks are let through again here.
            isCanClickLevel = true;
            return;
        }

        // The node may have gone back to the pool since the last walk.
        if (CharacterLevel?.Node.Parent != LevelsParent)
        {
            // A null CharacterLevel also fails the parent test, so the first walk gets its start
            // here too.
            CharacterLevel = GetStartMapLevel(number);
        }

        if (target is not null && CharacterLevel is not null)
        {
            WalkOrOffer(CharacterLevel, target, number);
        }
    }

    private void WalkOrOffer(MapLevel start, MapLevel target, int number)
    {
        // With the avatar on 7 and 9 as the highest level, a replay of 7 walks to node 9 but still
        // passes on number 7. A target behind the avatar never causes a walk: it is offered at
        // once.
        Log.Info($"头像移动 CharacterLevel: {start.Name} ,mapLevel: {target.Name} , isClickRePlay: {isClickRePlay}");
        if (target.Number >= start.Number)
        {
            // A replay walks on to the newest level. When that is in another chapter there is nowhere to go: the last level of
            // this one leads on to the next chapter, and any other is offered again where it stands.
            var destination = isClickRePlay && target.Number == start.Number ? GetLevel(HighestLevel, isFindTurn: true) : target;
            if (destination is not null)
            {
                Walk(start, destination, number);
            }
            else if (number != _currentLevelMaxLevelNum)
            {
                RaiseLevelSelected(number);
            }
        }
        else if (isClickRePlay)
        {
            RaiseLevelSelected(number);
        }
        else
        {
            AfterGetGoldCB(target, number);
        }
    }

    private void Walk(MapLevel start, MapLevel target, int number)
    {
        // MapLevel.UpdateState keeps a newly won level looking shut; this shows its real state as
        // the avatar sets out.
        target.SetLockInfo(IsLevelLocked(target.Number));
        WaypointsMover.Move(start.PathPivot, target.PathPivot, () =>
        {
            // Set only on arrival, so during the walk CharacterLevel still names the start.
            CharacterLevel = target;
            StartRoutine(DelayAfterGetGoldCB(target, number));
        });
    }

    private IEnumerator<Wait> DelayAfterGetGoldCB(MapLevel mapLevel, int showMenuPlayLevel)
    {
        yield return Wait.Seconds(_delayAfterMoveHead);
        AfterGetGoldCB(mapLevel, showMenuPlayLevel);
    }

    private void TeleportToLevelInternal(int number, bool isQuietly)
    {
        if (GetLevel(number, isFindTurn: true) is not { } level)
        {
            return;
        }

        if (level.IsLocked)
        {
            RefuseLocked(level, $"Can't jump to locked level number {number}.");
            return;
        }

        PutAvatarOn(level);
        // Stored before the event, so that LevelReached handlers already see the new position.
        CharacterLevel = level;
        if (!isQuietly)
        {
            RaiseLevelReached(level);
        }
    }

    private void RaiseLevelReached(MapLevel level)
    {
        isCanClickLevel = true;
        if (level.SceneName.Length > 0)
        {
            Scenes.Load(level.SceneName);
        }

        LevelReached?.Invoke(this, new LevelReachedEventArgs(level.Number));
    }
}
