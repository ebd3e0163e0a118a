namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const float TargetTextScale = 0.5f;

    private static readonly Color NearTargetColor = Color.Hex("#ffe600");
    private static readonly Color RestingTargetColor = Color.Hex("#FFFFFF");

    // Each node has a child "Icon", and two pictures for it: idle, and nearly reached.
    public required Node _targetNode;
    public required Node _clearTargetNode;
    public required Node _goldTargetNode;
    public required Node _goastTargetNode;
    public required Sprite[] _targetIcons;
    public required Sprite[] _clearTargetIcons;
    public required Sprite[] _goldTargetIcons;
    public required Sprite[] _goastTargetIcons;

    public required Animator targetAni;

    /// <summary>The labels and images that the target's animation changes.</summary>
    public required Node[] TargetChangeObjs;

    public bool isEnableTargetAni;

    private Node? ShownTargetNode =>
        _targetNode.Active ? _targetNode
        : _clearTargetNode.Active ? _clearTargetNode
        : _goldTargetNode.Active ? _goldTargetNode
        : _goastTargetNode.Active ? _goastTargetNode
        : null;

    private Sprite[]? TargetIcons => LevelData.IsGhostLevel ? _goastTargetIcons : LevelData.GetTarget() switch
    {
        // A ladder's pet page belongs to a level whose own target is to clear the balls.
        _ when _targetNode.Active => _targetIcons,
        TargetType.Top => _clearTargetIcons,
        TargetType.Gold => _goldTargetIcons,
        _ => null,
    };

    /// <summary>Shows the counter that fits the level's target, or on a ladder the page's.</summary>
    public void RefreshTargetNodes()
    {
        var wanted = ChooseTargetNode();
        foreach (var node in (ReadOnlySpan<Node>)[_targetNode, _clearTargetNode, _goldTargetNode, _goastTargetNode])
        {
            node.Active = node == wanted;
        }

        if (wanted == _clearTargetNode && !LevelData.IsLadderLevel)
        {
            Battle.RefreshGameBallsNum();
        }
    }

    /// <summary>Switches the look of a target that is nearly reached on or off.</summary>
    public void SetTargetAni(bool isMove)
    {
        if (GameBattleMgr.G_CurGameIsFinishedAndWin)
        {
            return;
        }

        isEnableTargetAni = isMove;
        targetAni.Enabled = isMove;
        foreach (var part in TargetChangeObjs)
        {
            RestyleTargetPart(part, isMove);
        }

        if (ShownTargetNode?.Find("Icon")?.Get<Image>() is { } icon && TargetIcons is { } pictures)
        {
            icon.Sprite = pictures[isMove ? 1 : 0];
        }
    }

    private static void RestyleTargetPart(Node part, bool isNear)
    {
        var label = part.Get<Label>();
        label?.TextColor = isNear ? NearTargetColor : RestingTargetColor;
        if (!isNear)
        {
            part.LocalScale = new Vector3(label is null ? 1f : TargetTextScale);
        }
    }

    private Node? ChooseTargetNode()
    {
        if (LevelData.IsLadderLevel)
        {
            return LadderModeMgr.Instance.curLadderIdxTarget switch
            {
                "top" => _clearTargetNode,
                "pet" => _targetNode,
                _ => null,
            };
        }

        return LevelData.IsGhostLevel ? _goastTargetNode : LevelData.GetTarget() switch
        {
            TargetType.Top => _clearTargetNode,
            TargetType.RescuePets => _targetNode,
            TargetType.Gold => _goldTargetNode,
            _ => null,
        };
    }
}
