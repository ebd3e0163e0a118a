namespace Tumblewick;

/// <summary>A game mode that hears of the moments of a level.</summary>
public abstract class GameModeMgrCom
{
    /// <summary>Resets the manager for a new level, before it hears of anything else.</summary>
    public virtual void InitMgr()
    {
    }

    /// <summary>The grid is built and about to scroll in.</summary>
    public virtual void OnStartFirstMoveLevel()
    {
    }

    /// <summary>A scroll of the grid has ended before the first shot.</summary>
    public virtual void OnEndFirstMoveLevel()
    {
    }

    /// <summary>A move of the grid has ended.</summary>
    public virtual void OnMoveMeshRootEnd()
    {
    }

    /// <summary>A shot has left the launcher and is not counted yet.</summary>
    public virtual void OnStartShotBall()
    {
    }

    /// <summary>A search for loose balls has ended.</summary>
    public virtual void OnSeekAndDestroyAloneBall()
    {
    }

    /// <summary>A ball has left its cell to be destroyed.</summary>
    public virtual void OnBallFallOrDestroy()
    {
    }

    /// <summary>A waiting sprite was sent on its way, or discarded.</summary>
    public virtual void OnFlySpriteObjDestroy()
    {
    }

    /// <summary>The next ball has reached the launcher.</summary>
    public virtual void OnGameRoundEnd()
    {
    }

    /// <summary>An undo has begun.</summary>
    public virtual void OnTouchReBackBtn()
    {
    }

    /// <summary>An undo has restored the board.</summary>
    public virtual void OnRebackfinished()
    {
    }

    /// <summary>Half a second has passed since an undo restored the board.</summary>
    public virtual void OnRebackfinishedAfterHalfSecond()
    {
    }
}
