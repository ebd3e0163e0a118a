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

    private readonly List<Node> _starObjList = [];
    private int _newStarNum;
    private int _oldStarNum;

    protected override void OnEnable()
    {
        if (levelNumber <= 0)
        {
            return;
        }

        _newStarNum = LevelsMap._mapProgressManager.LoadLevelStarsCount(levelNumber);
        _oldStarNum = MapLevel.LoadOldStarNum(levelNumber);
        Log.Info($"Level {levelNumber} goes from {_oldStarNum} to {_newStarNum} stars.");
        _starObjList.Clear();
        var stars = Node.Children.Take(StarCount).ToList();
        stars.ForEach(star => star.Active = false);
        _starObjList.AddRange(stars.Take(_newStarNum).Skip(_oldStarNum));
        StartRoutine(StartShowStar(levelNumber));
    }

    private IEnumerator<Wait> StartShowStar(int level)
    {
        while (_starObjList is [var star, ..])
        {
            star.Active = true;
            DelayPlaySound(star.SiblingIndex + 1);
            _starObjList.RemoveAt(0);
            yield return Wait.Seconds(_delayShowStar);
        }

        CancelDelayed(DelayRestor);
        CallDelayed(DelayRestor, LingerSeconds);
        levelNumber = -1;
        LevelsMap._instance.AfterShowLevelStarEff(level);
    }

    private void DelayPlaySound(int star) => CallDelayed(() => Sounds.PlayMapStarSound(star), _delayPlayStarSound);

    private void DelayRestor() => ObjectPoolMgr.Instance.Restor(Node);
}
