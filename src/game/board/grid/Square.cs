namespace Tumblewick;

/// <summary>A cell of the hex grid, or one of the three launcher slots. It holds at most one ball.</summary>
public sealed partial class Square : Component
{
    private const int CentreBallOrder = 100;

    /// <summary>Counted downwards from 0 at the top.</summary>
    public int row;
    public int col;

    /// <summary>How far the cell's row is shifted to the right: 0 on even rows, about half a cell on odd ones.</summary>
    public float offset;
    public BoxCollider boxCollider = null!;

    /// <summary>The name that the cell was made with, by which the launcher's slots know themselves.</summary>
    public string thisName = "";

    /// <summary>The ball, or null once it is gone. Writing this only stores it; <see cref="Busy"/> also links it.</summary>
    public Ball? busy { get => field.OrNull(); set; }

    /// <summary>The ball that the cell holds. A hidden cell takes none, and hides the ball that it is given.</summary>
    public Ball? Busy
    {
        get => busy;
        set
        {
            if (value.Exists())
            {
                if (!Node.Active)
                {
                    value.Node.Active = false;
                    return;
                }

                Link(value);
            }

            busy = value;
        }
    }

    public bool IsShifted => HexGrid.IsShifted(row);

    /// <summary>Whether this is a cell of the grid in which a ball could come to rest.</summary>
    public bool IsFree => busy is null && Node.ActiveInHierarchy && !IsLauncherSlot;

    public void SyncBallPos() => busy?.Node.Position = Node.Position;

    /// <summary>The balls in the cells around. At the grid's edge the cell is its own neighbour, hence the choice.</summary>
    public List<Ball> GetNeighbortBall(bool isRemoveSelf)
    {
        List<Ball> balls = [];
        foreach (ShotPosDir direction in Battle.shotPosDirList)
        {
            if (Battle.GetSquareWithData(this, direction) is { Node.Active: true, Busy: { } ball }
                && !balls.Contains(ball) && !(isRemoveSelf && ball == busy))
            {
                balls.Add(ball);
            }
        }

        return balls;
    }

    protected override void OnCreate()
    {
        // The launcher's slots need no collider.
        boxCollider = Node.Get<BoxCollider>()!;
        thisName = Name;
    }

    private void Link(Ball ball)
    {
        if (thisName == CatapultName)
        {
            Controller.lauchingBall = ball;
        }

        if (ball.NotSorting)
        {
            return;
        }

        ball.square = this;
        ball.SetupCollider();
        if (ball.Node.Tag == BoardTags.CentreBall)
        {
            ball.ballSpriteRer.SortingOrder = CentreBallOrder;
        }

        if (Controller.ShotBall == ball.Node)
        {
            ball.ballSpriteRer.SortingOrder = RestingOrder;
        }
    }
}
