using System.Diagnostics.CodeAnalysis;

namespace Tumblewick;

public sealed partial class GameMgr
{
    private const int CellsAtStart = 73 * GameConstants.MeshesColumns;
    private const int MaxRecycledCells = 72 * GameConstants.MeshesColumns;
    private const int LevelNodesAtStart = 100;
    private const string ParkedCellName = "box(clone)";
    private const string ParkedLevelNodeName = "Level(clone)";
    private const string ParkedTag = "empty";

    private static readonly Vector3 ParkingPlace = new(-9999f, -9999f, 0f);

    private Node? _gameLaunghObj;

    /// <summary>Parked grid cells.</summary>
    public static Queue<Node> G_Meshes { get; } = [];

    /// <summary>Parked level nodes of the map.</summary>
    public static Queue<Node> G_LevelItem { get; } = [];

    /// <summary>Sets the kept node under which recycled objects are parked.</summary>
    public void SetLaunghNode(Node node) => _gameLaunghObj = node;

    public void InitMeshes(Template template, Node parent)
    {
        for (var i = 0; i < CellsAtStart; i++)
        {
            AddLaunghMeshes(MakeParked(template, parent).Hidden(), isRecycle: false);
        }
    }

    public void InitLevelItem(Template template, Node parent)
    {
        for (var i = 0; i < LevelNodesAtStart; i++)
        {
            AddLevelItem(MakeParked(template, parent), isRecycle: false);
        }
    }

    public void AddLaunghMeshes(Node node, bool isRecycle)
    {
        G_Meshes.Enqueue(node);
        if (isRecycle)
        {
            Park(node, ParkedCellName);
            node.Tag = ParkedTag;
        }
    }

    public void AddLevelItem(Node node, bool isRecycle)
    {
        G_LevelItem.Enqueue(node);

        // Far off as it is, a parked node's large shape would be gone through by every physics query in a level.
        node.Require<BoxCollider>().Enabled = false;
        if (isRecycle)
        {
            Park(node, ParkedLevelNodeName);
        }
    }

    /// <summary>Takes a parked level node of the map, if there is one, with its shape back in play.</summary>
    public static bool TryTakeLevelItem([NotNullWhen(true)] out Node? node)
    {
        if (!G_LevelItem.TryDequeue(out node))
        {
            return false;
        }

        node.Require<BoxCollider>().Enabled = true;
        return true;
    }

    /// <summary>Parks the given level nodes; an empty list stands for all that the map shows.</summary>
    public void RecycleLevelItem(List<MapLevel> mapLevelsList)
    {
        foreach (var level in mapLevelsList.Count > 0 ? mapLevelsList : LevelsMap._instance.GetMapLevels())
        {
            if (level.Name != ParkedLevelNodeName && !G_LevelItem.Contains(level.Node))
            {
                level.RestorSkelAnima("");
                AddLevelItem(level.Node, isRecycle: true);
            }
        }
    }

    /// <summary>Parks the cells of the level that is being left, as far as there is room.</summary>
    public void RecycleMesh()
    {
        List<Node> cells = [.. Controller.GetAllMeshTagObj(), .. GameBattleMgr.G_sNotActiveMesh];
        GameBattleMgr.G_sNotActiveMesh.Clear();
        foreach (var cell in cells)
        {
            if (G_Meshes.Count < MaxRecycledCells && cell.Exists() && cell.Name != ParkedCellName && !G_Meshes.Contains(cell))
            {
                AddLaunghMeshes(cell, isRecycle: true);
            }
        }
    }

    public void RecycleBalls() => Board.AllBalls().ForEach(ball => ball.DestroyBallSure());

    public void RecyleGoldEffItem() => ReturnToPool(Panel.OrNull()?.Node, GameConstants.GoldEffTag);

    public void RecyleStreakAward() => ReturnToPool(Panel.OrNull()?.CurrentAwardState, GameConstants.StreakAwardTag);

    private static Node MakeParked(Template template, Node parent)
    {
        var node = template.Instantiate(ParkingPlace, parent: parent);
        node.Tag = ParkedTag;
        return node;
    }

    private static void ReturnToPool(Node? parent, string tag) =>
        parent?.Children.Where(child => child.Tag == tag).ToList().ForEach(child => ObjectPoolMgr.Instance.Restor(child));

    private void Park(Node node, string name)
    {
        node.SetParent(_gameLaunghObj);
        node.Name = name;
        node.Position = ParkingPlace;
    }
}
