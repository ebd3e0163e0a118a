namespace Tumblewick;

/// <summary>The catalogue of ball kinds with their decorations, and the tuning of score, gold and lives.</summary>
public sealed class LevelEditorBase : Component
{
    public bool showPopupScores;
    public string? androidSharingPath;
    public string? iosSharingPath;

    public int NormalClearScore = 1;
    public int NormalClearGold = 1;
    public int FallNormalBallScore = 1;
    public int FallNormalBallGold = 1;
    public int FallIceBallScore = 2;
    public int FallIceBallGold = 2;
    public int ClearByPropBallScore = 1;
    public int ClearByPropBallGold = 1;
    public int TargetBallScore = 2;
    public int TargetBallGold = 2;
    public int TargetClearByPropBallScore = 2;
    public int TargetClearByPropBallGold = 2;
    public int TargetClearStreakScore = 1;

    /// <summary>The longest streak that still adds to a ball's score.</summary>
    public int MaxStreakNum = 10;

    public int CapOfLife = 5;
    public float TotalTimeForRestLifeHours;
    public float TotalTimeForRestLifeMin = 15f;
    public float TotalTimeForRestLifeSec = 60f;
    public int CostIfRefill = 12;
    public int FirstGems = 2000;

    /// <summary>The price of a try at the level on offer; the play dialog sets it.</summary>
    public int PlayNeedGold;

    /// <summary>Moves that the out-of-moves offer adds.</summary>
    public int ExtraFailedMoves = 5;

    private List<ItemKind> _items_oriBak = [];

    public static LevelEditorBase Instance { get; private set; } = null!;

    /// <summary>The ball kinds; a level's cells name them by position.</summary>
    public required List<ItemKind> items { get; init; }

    public required Sprite[] timingRandomSprites { get; init; }

    /// <summary>The decorations of the cell properties.</summary>
    public required Template[] BallPropPre { get; init; }

    public required Template[] BallPropDestroyEffPre { get; init; }

    /// <summary>The pet effects, by <see cref="GameConstants.ResuceAnimalEnum"/>.</summary>
    public required Template[] ResuceAnimalEffPre { get; init; }

    /// <summary>The pets' rigs.</summary>
    public required Template[] CubPrefabSkelAry { get; init; }

    /// <summary>The states in which an advertisement could be shown; the game shows none.</summary>
    public List<GameState> adsEvents { get; } = [];

    /// <summary>Undoes what the last level did to the catalogue: a round level makes its centre ball's kind unbreakable.</summary>
    public void ResetItemsOnNewBat()
    {
        foreach (var (kind, original) in items.Zip(_items_oriBak))
        {
            kind.color = original.color;
        }
    }

    protected override void OnCreate()
    {
        Scenes.Keep(Node);
        Instance = this;
        BakOriItems();
    }

    private void BakOriItems() => _items_oriBak = items.ConvertAll(kind => new ItemKind { color = kind.color });
}
