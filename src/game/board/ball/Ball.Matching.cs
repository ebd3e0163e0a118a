namespace Tumblewick;

public sealed partial class Ball
{
    private const int SmallestGroup = 3;
    private const int SmallestRainbowGroup = 2;

    /// <summary>The distance within which two balls count as touching.</summary>
    private const float TouchDistance = 0.9f;

    /// <summary>The more generous distance over which a group spreads and breakable balls are hit.</summary>
    private const float ReachDistance = 1f;
    private const string RainbowPath = "Particles/Rainbow";
    private const string RainbowName = "Rainbow(Clone)";

    public required Sprite ColorBoostsSrpite;

    /// <summary>The ball is a rainbow ball, which matches any colour.</summary>
    public bool _colorBoost;

    private readonly List<Ball> _wallBlockBalls = [];
    private List<ShotPosDir> _blockWallDir = [];

    private bool IsClosedShell => _isOpenCloseObstacle && !IsOpenState;

    private bool IsLockedCover => isButterBall && !IsButterBallCanBreakAble();

    private bool IsOfMatchingType => ItemKind.itemType is ItemTypes.Simple or ItemTypes.Cub;

    public bool IsColorBoost() => _colorBoost;

    public void SetIsColorBoost(bool value) => _colorBoost = value;

    /// <summary>Makes this the launcher's rainbow ball.</summary>
    public void SetColorBallBoost(BoostType boostType)
    {
        BoostVariables.ColorBallBoost = true;
        Node.Tag = BoardTags.Ball;
        if (boostType != BoostType.ColorBallBoost || Node.Find(RainbowName) is not null)
        {
            return;
        }

        _colorBoost = true;
        Templates.Load(RainbowPath)?.BuildUnder(Node, RainbowName).At(0f, 0f, -10f);
        ballSpriteRer.Sprite = ColorBoostsSrpite;
        Node.LocalScale = Vector3.One;
    }

    /// <summary>Bursts this ball's colour group if it is large enough, and then drops whatever is no longer held.</summary>
    public void DestroyMatchColors() => checkNearestColor(AfterMatch);

    /// <summary>Bursts this ball's colour group or books a miss. The callback runs after the last wave, or at once.</summary>
    public void checkNearestColor(Action? callback)
    {
        if (destroyed || IsDestroyed)
        {
            callback?.Invoke();
            return;
        }

        bool mayStartGroup = !IsDestroyBySpriteBall || (IsOfMatchingType && ItemKind.color != ItemColor.Unbreakable);
        List<Ball> touching = mayStartGroup ? [.. TouchingBallsOfMyColor().Where(ball => !ball.IsLockedCover && !IsWalledOffFrom(ball))] : [];
        List<Ball> group = GroupFrom(touching);
        bool hasClone = IsCloneBall || touching.Exists(ball => ball.IsCloneBall);
        bool hasRainbow = _colorBoost || touching.Exists(ball => ball._colorBoost);

        Controller.CountOfPreparedToDestroy = group.Count;
        if (_colorBoost)
        {
            BoostVariables.ColorBallBoost = false;
        }

        bool isMatch = group.Count >= (hasRainbow ? SmallestRainbowGroup : SmallestGroup);
        if (!isMatch)
        {
            Miss(hasClone);
        }

        Controller.dropingDown = false;
        if (isMatch)
        {
            BurstGroup(group, hasClone, callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Extends a group with every ball that this one's colour leads to.</summary>
    public void checkNextNearestColor(List<Ball> b)
    {
        foreach (Ball ball in BallsAround(Node.Position, ReachDistance))
        {
            if (DistanceTo(ball) <= ReachDistance && !findInArray(b, ball) && CanSpreadTo(ball))
            {
                b.Add(ball);
                ball.checkNextNearestColor(b);
            }
        }
    }

    /// <summary>Extends a cluster with those of the given clone balls that this one leads to.</summary>
    public void checkNextNearestCloneBall(List<Ball> b, List<Ball> originCloneBall)
    {
        foreach (Ball near in nearBalls)
        {
            if (near.ItemKind.itemType == ItemTypes.Clone && originCloneBall.Contains(near) && !findInArray(b, near))
            {
                b.Add(near);
                near.checkNextNearestCloneBall(b, originCloneBall);
            }
        }
    }

    /// <summary>Whether one of this ball's own walls stands between it and the other.</summary>
    public bool CheckBallIsWallBlock(Ball other)
    {
        RefreshWallBlockBalls();
        return _wallBlockBalls.Contains(other);
    }

    /// <summary>Whether one of this ball's own walls faces a cell next to it.</summary>
    public bool HasWallTowards(Square cell)
    {
        // Asked for every neighbour of every ball that a group spreads over, so it makes no closure.
        foreach (var direction in _blockWallDir)
        {
            if (Battle.GetSquareWithData(square, direction) == cell)
            {
                return true;
            }
        }

        return false;
    }

    public void SetBlockWallDirs(List<ShotPosDir> blockDir) => _blockWallDir = blockDir;

    private static bool findInArray(List<Ball> b, Ball destObj) => b.Contains(destObj);

    private static void AfterMatch()
    {
        Controller.StartRoutine(Controller.SeekAndDestroyAloneBall());
        GameMgr.Instance.G_IsCloneBallChangeColor = false;
        Battle.CloseAllOpenCloseObstacle();
        Controller.SetAllSpiderWebBallState(false);
    }

    private void RefreshWallBlockBalls()
    {
        _wallBlockBalls.Clear();
        foreach (ShotPosDir direction in _blockWallDir)
        {
            if (BallAssistMgr.Instance.GetBallWithDirData(this, direction) is { } behind && !_wallBlockBalls.Contains(behind))
            {
                _wallBlockBalls.Add(behind);
            }
        }
    }

    private bool IsWalledOffFrom(Ball other) => CheckBallIsWallBlock(other) || other.CheckBallIsWallBlock(this);

    private bool Touches(Ball other) => DistanceTo(other) is > 0f and <= TouchDistance;

    private bool CanSpreadTo(Ball ball) =>
        ball is { IsOfMatchingType: true, IsClosedShell: false, IsLockedCover: false, HasCloud: false }
        && !ball.IsHaveHairBall()
        && Battle.CompareColor(ItemKind, ball.ItemKind)
        && !IsWalledOffFrom(ball);

    private IEnumerable<Ball> TouchingBallsOfMyColor() => Battle.FindBallsByColor(ItemKind, _colorBoost)
        .Select(node => node.Require<Ball>())
        .Where(ball => Touches(ball) && !ball.IsClosedShell);

    private List<Ball> GroupFrom(IEnumerable<Ball> touching)
    {
        List<Ball> group = [this];
        foreach (Ball ball in touching)
        {
            if (!findInArray(group, ball))
            {
                group.Add(ball);
                ball.checkNextNearestColor(group);
            }
        }

        return group;
    }

    private void BurstGroup(List<Ball> group, bool hasClone, Action? callback)
    {
        if (!hasClone)
        {
            Controller.ComboCount++;
        }
        else if (Panel.NewOpertion)
        {
            // A chain of clone matches counts as one step of the streak.
            Controller.ComboCount++;
            Panel.NewOpertion = false;
        }

        Controller.DestroyBallsArray(group, GameEffectVarMgr.Instance.ballBombDelayTime, byPower: false, callback, Controller.CollectNearGoldBall);
        if (!falling)
        {
            Controller.ChangeCloneBallColor(group);
        }
    }

    private void Miss(bool hasClone)
    {
        if (IsDestroyBySpriteBall)
        {
            TakeSpriteHit();
        }
        else
        {
            if (!hasClone && !Controller.isCreateCombineItem)
            {
                Panel.ShowFailStreakBonusGuide();
                Controller.EmptyComboCount();
                GameBattleMgr.G_lastComboCount = 0;
            }

            Sounds.PlaySound(Sounds.paopaoyin04);
            HitLoseEffect();
        }

        List<Ball> neighbours = nearBalls.FindAll(near => near.Exists());
        neighbours.ForEach(near => near.ClearCage());
        neighbours.ForEach(near => near.ClearHairBall());
    }

    private void TakeSpriteHit()
    {
        Controller.ComboCount++;
        if (ItemKind.itemType == ItemTypes.Breakable || HasCloud)
        {
            OpenBreakableBall();
            HitLoseEffect();
        }
        else
        {
            Controller.DestroySingleBall(Node);
        }
    }
}
