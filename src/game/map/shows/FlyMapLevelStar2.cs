namespace Tumblewick;

/// <summary>Pops a level's new stars onto its node one after another. It is pooled, and its first three children are the stars.</summary>
public sealed class FlyMapLevelStar2 : Component
{
    private const int StarCount = 3;
    private const float LingerSeconds = 0.2f;

    /// <summary>The level whose stars are to fly in; set before the effect is taken from the pool.</summary>
    public static int levelNumber;

    public required float _delayShowStar;
    public float _delayPlayStarSound = 0.1f;

    protected override void OnEnable()
    {
        if (levelNumber <= 0)
        {
            return;
        }

        var newStars = LevelsMap._mapProgressManager.LoadLevelStarsCount(levelNumber);
        var oldStars = MapLevel.LoadOldStarNum(levelNumber);
        Log.Info($"Level {levelNumber} goes from {oldStars} to {newStars} stars.");
        for (var i = 0; i < StarCount; i++)
        {
            Node.Children[i].Active = false;
        }

        StartRoutine(StartShowStar(levelNumber, oldStars, Math.Min(newStars, StarCount)));
    }

    private IEnumerator<Wait> StartShowStar(int level, int oldStars, int newStars)
    {
        for (var star = oldStars + 1; star <= newStars; star++)
        {
            Node.Children[star - 1].Active = true;
            DelayPlaySound(star);
            yield return Wait.Seconds(_delayShowStar);
        }

        CancelDelayed(DelayRestor);
        CallDelayed(DelayRestor, LingerSeconds);
        levelNumber = -1;
        LevelsMap._instance.AfterShowLevelStarEff(level);
    }

    private void DelayPlaySound(int star) => CallDelayed(() => SoundBehaviourMgr.Instance.PlayMapStarSound(star), _delayPlayStarSound);

    private void DelayRestor() => ObjectPoolMgr.Instance.Restor(Node);
}
