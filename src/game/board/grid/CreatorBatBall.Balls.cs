using static Tumblewick.Consts.GameConstants;

namespace Tumblewick;

public sealed partial class CreatorBatBall
{
    /// <summary>The rows by which a round level's map is moved down, to leave room for the disc to grow.</summary>
    public const int moveRowCount = 4;

    private const int CentreBallRow = moveRowCount + 6;
    private const float BindRadius = 0.1f;
    private const int PlainColors = 6;

    /// <summary>Further sets of six pictures for the plain balls, which a debug button steps through.</summary>
    public Sprite[] debugSprite = [];

    /// <summary>The number that the next ball gets appended to its name.</summary>
    public int _cntBallIdx = 1;

    private int spriteIdx;

    /// <summary>Makes the ball of one cell of a level map, if it names one.</summary>
    public Ball? CreateBallWithMapStr(string? mapValue, int row, int col)
    {
        if (Battle.AnalyseMapData(mapValue) is not [>= 1 and var index, .. var props])
        {
            return null;
        }

        if (Battle.IsTargetRoundGame())
        {
            row += moveRowCount;
        }

        ItemKind kind = LevelEditorBase.Instance.items[index];
        return createBall(GetSquare(row, col).Node.Position, kind.color, newball: false, row, kind, props);
    }

    /// <summary>Makes a ball; every ball of a level comes from here. It is not bound to a cell.</summary>
    /// <param name="vec">Its place in the world.</param>
    /// <param name="color">Its colour. A launcher ball's is chosen here whatever is asked for.</param>
    /// <param name="newball">It is for the launcher.</param>
    /// <param name="row">The row that it is for.</param>
    /// <param name="itemKind">Its kind, if not the plain one of its colour.</param>
    /// <param name="propAry">The codes of its cell properties.</param>
    public Ball createBall(Vector3 vec, ItemColor color, bool newball, int row, ItemKind? itemKind = null, int[]? propAry = null)
    {
        ItemColor chosen = newball ? DealLauncherColor() : color == ItemColor.random ? RandomLevelColor() : color;
        ItemKind kind = itemKind is null or { itemType: ItemTypes.Simple, color: ItemColor.random or ItemColor.TimingRandom }
            ? GetItemKindByColor(chosen) ?? throw new InvalidOperationException($"The catalogue has no plain {chosen} ball.")
            : itemKind;

        Ball ball = TakeFromStock(vec);
        if (!newball && propAry is [not 0, ..])
        {
            Array.ForEach(propAry, code => CellProperties.Apply(ball, code));
        }

        ball.IsTimingRandomBall = color == ItemColor.TimingRandom;
        GiveKind(ball, kind);
        ball.Node.Name += _cntBallIdx++;
        ball.SetupBall(newball, row, kind);
        if (newball)
        {
            ball.SetBallIsCollider(false);
        }

        return ball;
    }

    /// <summary>Fills a row with balls of random colours.</summary>
    public void createRow(int j)
    {
        for (int col = 0; col < columns; col++)
        {
            createBall(CellPosition(j, col), ItemColor.random, newball: false, row: 1);
        }
    }

    /// <summary>The plain kind of a colour.</summary>
    public ItemKind? GetItemKindByColor(ItemColor color) =>
        LevelEditorBase.Instance.items.Find(kind => kind.color == color && kind.itemType == ItemTypes.Simple);

    /// <summary>Gives the plain kinds the next set of debug pictures.</summary>
    public void AutoAddSpriteIndex()
    {
        int maxSpriteIdx = debugSprite.Length / PlainColors;
        spriteIdx = (spriteIdx + 1) % maxSpriteIdx;
        for (int i = 0; i < PlainColors; i++)
        {
            LevelEditorBase.Instance.items[i + 1].sprite = debugSprite[(spriteIdx * PlainColors) + i];
        }
    }

    private static void GiveKind(Ball ball, ItemKind kind)
    {
        ball.IsHatBall = Battle.IsHatBall(kind);
        ball.itemKind = kind;
        if (kind.itemType == ItemTypes.Extra)
        {
            ball.SetPower(kind.powerUp);
        }
        else if (kind.itemType == ItemTypes.Rotation)
        {
            ball.Node.Tag = BoardTags.CentreBall;
        }
    }

    private static void Bind(Square cell, Ball ball)
    {
        if (ball.square.Exists() && ball.square != cell)
        {
            Log.Info("Error meshes with same ball");
        }
        else
        {
            cell.Busy = ball;
        }

        if (Battle.IsTargetRoundGame() && cell is { row: CentreBallRow, col: MeshesCenterColumns })
        {
            Controller.midBallObject = ball.Node;

            // This changes the catalogue's own entry, which the next battle restores.
            ball.ItemKind.color = ItemColor.Unbreakable;
        }
    }

    private Ball TakeFromStock(Vector3 position)
    {
        Node node = GameLauncher.Instance.GetOneBallFromCache();
        node.SetParent(GlobalBalls);
        node.Rotation = Node.Rotation;

        // Balls lie at the depth of the cells, because distances between them are taken in all three dimensions.
        node.Position = position.WithZ(Node.Position.Z);
        return node.Require<Ball>();
    }

    private void LoadMap(string?[] pMap)
    {
        Battle.SetLevelMap(pMap);
        for (int row = 0; row < rows; row++)
        {
            for (int col = 0; col < columns; col++)
            {
                CreateBallWithMapStr(Battle._curLevelMap[(row * columns) + col], row, col);
            }
        }
    }

    private void BindBallsToCells()
    {
        List<Collider> shapes = [];
        foreach (Node node in Controller.GetAllMeshTagObj())
        {
            foreach (Collider shape in Physics.OverlapCircle(node.Position.XY(), BindRadius, BoardLayers.GridBallMask, shapes))
            {
                Bind(node.Require<Square>(), shape.Node.Require<Ball>());
            }
        }
    }
}
