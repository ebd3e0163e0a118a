namespace Tumblewick;

// A countdown ball takes a move from the player whenever its counter runs out.
public sealed partial class Ball
{
    public bool _isSubGameLife;
    public Node? subLifeNode;
    public int _baseSubLifeCntTime;
    public int _curSubLifeCntTime;

    /// <summary>The undo has restored this counter itself, so the next step back passes it by.</summary>
    public bool ignoreAddLifeCnt;

    public bool IsSubGameLife
    {
        get => _isSubGameLife;
        set
        {
            _isSubGameLife = value;
            if (value)
            {
                subLifeNode = BallAssistMgr.Instance.AddSubLifeObj(this);
            }
        }
    }

    public int BaseSubLifeCntTime
    {
        get => _baseSubLifeCntTime;
        set => _baseSubLifeCntTime = value;
    }

    public int CurSubLifeCntTime
    {
        get => _curSubLifeCntTime;
        set
        {
            _curSubLifeCntTime = value;
            subLifeNode.OrNull()?.Find("Canvas/parent/txt")?.Get<Label>()?.Text = value.ToString();
        }
    }

    /// <summary>Counts down at the end of a round, if the player can see the counter.</summary>
    public void SubCurSLifeCntTime(int num)
    {
        if (_isCloudBall || !Battle.BallSquareIsInCamera(square!.row, square.col, false))
        {
            return;
        }

        DeadBallData.CountedDownIn.Add(Panel.opertionNum);
        CurSubLifeCntTime -= num;
        if (CurSubLifeCntTime <= 0)
        {
            LevelData.LimitAmount--;
            CurSubLifeCntTime = BaseSubLifeCntTime;
        }
    }

    /// <summary>Counts back up after an undo, and returns the move that the counter took.</summary>
    public void AddCurSLifeCntTime(int num)
    {
        if (_isCloudBall)
        {
            return;
        }

        if (ignoreAddLifeCnt)
        {
            ignoreAddLifeCnt = false;
            return;
        }

        // The undone operation is the one after the newest.
        if (!DeadBallData.CountedDownIn.Remove(Panel.opertionNum + 1))
        {
            return;
        }

        CurSubLifeCntTime += num;
        if (CurSubLifeCntTime > BaseSubLifeCntTime)
        {
            LevelData.LimitAmount++;
            CurSubLifeCntTime = 1;
        }
    }
}
