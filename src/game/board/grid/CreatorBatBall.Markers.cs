namespace Tumblewick;

// The glows on the three launcher balls, which are handed from ball to ball.
public sealed partial class CreatorBatBall
{
    private static readonly Vector3 ParkedMarker = new(-1000f, 0f, 0f);

    /// <summary>Shown while the launcher's balls change places.</summary>
    public required Node switchEff;
    public Node? _newBallBig;
    public Node? _newBallSmall;
    public Node? _newBallThree;

    /// <summary>Gives each launcher ball the size and the marker of its slot.</summary>
    public void ResetNewBallEff()
    {
        bool growsIn = State != GameState.WinProccess;
        Mark(Controller.CatapultSlot.Busy, _newBallBig, GameConstants.CatapultBallScale, growsIn: false);
        Mark(Controller.SecondSlot.Busy, _newBallSmall, GameConstants.SecondBallScale, growsIn);
        Mark(Controller.FirstSlot.Busy, _newBallThree, GameConstants.FirstBallScale, growsIn);
    }

    /// <summary>Takes the catapult's marker off the given ball or, without one, off whichever has it.</summary>
    public void RemoveCatapultNewBallEff(Ball? destroyBall = null) => Park(_newBallBig, destroyBall);

    public void RemoveSecondNewBallEff(Ball? destroyBall = null) => Park(_newBallSmall, destroyBall);

    public void RemoveThreeNewBallEff(Ball? destroyBall = null) => Park(_newBallThree, destroyBall);

    private static void Mark(Ball? ball, Node? marker, float scale, bool growsIn)
    {
        if (ball is null)
        {
            Park(marker, null);
            return;
        }

        ball.ChangeScaleBall(scale, growsIn);
        marker.OrNull()?.CentreUnder(ball.ballViewParent).Active = true;
    }

    private static void Park(Node? marker, Ball? onlyFrom)
    {
        if (marker.Exists() && (onlyFrom is null || marker.Parent == onlyFrom.ballViewParent))
        {
            marker.SetParent(null, keepWorldPose: false);
            marker.LocalPosition = ParkedMarker;
        }
    }

    private void HideMarkers()
    {
        _newBallBig?.Active = false;
        _newBallSmall?.Active = false;
        _newBallThree?.Active = false;
    }
}
