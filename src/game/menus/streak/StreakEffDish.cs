/*
 * Dresses the dish once, in OnCreate, from the streak count: the sprites show its stage and the
 * icons show which rewards it brings. The sound methods run later and rely on those icon states,
 * so an item that was not granted leaves without a sound.
 */
namespace Tumblewick;

/// <summary>The dish that serves the rewards of a win streak at the start of a level.</summary>
public sealed class StreakEffDish : Component
{
    public required SpriteRenderer _dishUp;
    public required SpriteRenderer _dishDown;
    public required Sprite[] _dishUpSpriteAry;
    public required Sprite[] _dishDownSpriteAry;
    public required Node _addThrSprite;
    public required Node _ranDelThr;
    public required Node _addSixMirror;
    public required Node _fireBallProp;
    public required Node _addFiveMoves;

    /// <summary>
    /// A rewards id of 3 still plays the first sound; 4 and above play the second.
    /// </summary>
    public void PlayStreakSound() =>
        PlayOnce(GameMgr.Instance.streakRewardsId > WinStreak.Slots ? Sounds.liansheng02 : Sounds.liansheng01);

    public void ItemDisappear_1() => PlayLeaving(_addFiveMoves);

    public void ItemDisappear_2() => PlayLeaving(_fireBallProp);

    public void ItemDisappear_3() => PlayLeaving(_addSixMirror);

    public void ItemDisappear_4() => PlayLeaving(_ranDelThr);

    public void ItemDisappear_5() => PlayLeaving(_addThrSprite);

    protected override void OnCreate()
    {
        var streak = WinStreak.Count;
        _dishUp.Sprite = StageOf(_dishUpSpriteAry, streak);
        _dishDown.Sprite = StageOf(_dishDownSpriteAry, streak);

        var rewards = GameMgr.Instance.GetStreakRewardsList(streak).ConvertAll(reward => reward.itemName);
        // An icon shows only if its exact item name is in the list; the item's count plays no
        // part.
        _addThrSprite.Active = rewards.Contains("spr");
        _ranDelThr.Active = rewards.Contains("ran");
        _addSixMirror.Active = rewards.Contains("mir");
        _fireBallProp.Active = rewards.Contains("bomb");
        _addFiveMoves.Active = rewards.Contains("addm");
    }

    /// <summary>
    /// Streak 1 takes the first sprite, and 0 is clamped to it too. With four sprites, a streak of
    /// 6 takes the last. The array must not be empty, or Clamp gets a maximum below its minimum and
    /// throws.
    /// </summary>
    private static Sprite StageOf(Sprite[] stages, int streak) => stages[Math.Clamp(streak - 1, 0, stages.Length - 1)];

    private static void PlayOnce(SoundClip clip) => Sounds.audioSource.PlayOneShot(clip);

    private static void PlayLeaving(Node icon)
    {
        if (icon.Active)
        {
            PlayOnce(Sounds.liansheng04);
        }
    }
}
