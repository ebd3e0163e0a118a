using static Tumblewick.Consts.GameConstants;

namespace Tumblewick;

// The properties that a level's cell can give a ball. Switching one on also hangs its decoration on the ball.
public sealed partial class Ball
{
    public bool _isTimingRandomBall;
    public bool _isFlySpriteBall;

    /// <summary>A flying sprite has chosen this ball as its target.</summary>
    public bool IsDestroyBySpriteBall;

    /// <summary>Seconds that a sprite waits before it sets off towards this ball.</summary>
    public float sameBallDesForDelay = 0.1f;
    public bool _isSpiderWebBall;
    public bool _isCloudBall;

    /// <summary>0 makes the cloud a flower bed; anything else makes it butter.</summary>
    public int cloudShowIndex;
    public bool _isTranslucent;
    public bool _isOpenCloseObstacle;
    public bool IsOpenState;
    public bool _isCageObstacle;
    public bool _isHairBallObstacle;
    public bool _isFallAnimalMode;
    public bool _isShotMore;
    public bool _isMedalObj;
    public bool _isLockKeyObj;
    public int _isLockKeyIdx;
    public bool _isLockNeedKey;
    public int _lockAreaIdx;
    public string _wallStrDetail = "";
    public bool _isLockPosBall;
    public bool _isBallOutPos;

    private Routine? _colorPick;

    /// <summary>The ball changes its colour every round. Switching this on draws the first; switching it off before then draws none.</summary>
    public bool IsTimingRandomBall
    {
        get => _isTimingRandomBall;
        set
        {
            if (value)
            {
                _colorPick = StartRoutine(TimingRandomBall());
            }
            else
            {
                _colorPick?.Stop();
                _colorPick = null;
            }

            SetProp(ref _isTimingRandomBall, value, PropBallEnum.TimingRandom);
        }
    }

    /// <summary>The ball releases a flying sprite when it bursts.</summary>
    public bool IsFlySpriteBall
    {
        get => _isFlySpriteBall;
        set => SetProp(ref _isFlySpriteBall, value, PropBallEnum.FlySpriteBall);
    }

    public bool IsSpiderWebBall
    {
        get => _isSpiderWebBall;
        set => SetProp(ref _isSpiderWebBall, value, PropBallEnum.SpiderWebBall);
    }

    /// <summary>The ball is under a cover of ice.</summary>
    public bool IsTranslucent
    {
        get => _isTranslucent;
        set => SetProp(ref _isTranslucent, value, PropBallEnum.Translucent);
    }

    /// <summary>The ball sits in a shell that opens and closes by turns.</summary>
    public bool IsOpenCloseObstacle
    {
        get => _isOpenCloseObstacle;
        set => SetProp(ref _isOpenCloseObstacle, value, PropBallEnum.OpenCloseObstacle);
    }

    public bool IsCageObstacle
    {
        get => _isCageObstacle;
        set => SetProp(ref _isCageObstacle, value, PropBallEnum.CageObstacle);
    }

    public bool IsHairBallObstacle
    {
        get => _isHairBallObstacle;
        set => SetProp(ref _isHairBallObstacle, value, PropBallEnum.HairBallObstacle);
    }

    /// <summary>Instead of falling, the ball is carried to another cell by a small plane.</summary>
    public bool IsFallAnimalMode
    {
        get => _isFallAnimalMode;
        set => SetProp(ref _isFallAnimalMode, value, PropBallEnum.FallAnimalBall);
    }

    /// <summary>The ball wears a belt that takes <see cref="ShotTime"/> hits.</summary>
    public bool IsShotMore
    {
        get => _isShotMore;
        set => SetProp(ref _isShotMore, value, PropBallEnum.ShotMore);
    }

    public bool IsCloudBall
    {
        get => _isCloudBall;
        set
        {
            SetProp(ref _isCloudBall, value, PropBallEnum.CloudObstacle);
            if (value)
            {
                CoverWith(cloudShowIndex == GameGrassDefaultIndex ? LikeButterBall.GrassBall : LikeButterBall.ButterBall);
            }
        }
    }

    public bool IsMedalObj
    {
        get => _isMedalObj;
        set
        {
            _isMedalObj = value;
            if (value)
            {
                BallAssistMgr.Instance.AddMedalObj(this);
            }
        }
    }

    /// <summary>The ball carries the key of the lock area <see cref="LockKeyIdx"/>.</summary>
    public bool IsLockKeyObj
    {
        get => _isLockKeyObj;
        set
        {
            _isLockKeyObj = value;
            if (value)
            {
                BallAssistMgr.Instance.AddLockKeyObj(this);
            }
        }
    }

    public int LockKeyIdx
    {
        get => _isLockKeyIdx;
        set => _isLockKeyIdx = value;
    }

    /// <summary>The ball belongs to a lock area. Any write, even of false, puts it under the lock's cover.</summary>
    public bool IsLockNeedKey
    {
        get => _isLockNeedKey;
        set
        {
            _isLockNeedKey = value;
            CoverWith(LikeButterBall.LockArea);
        }
    }

    public int LockAreaIdx
    {
        get => _lockAreaIdx;
        set
        {
            _lockAreaIdx = value;
            BallAssistMgr.Instance.AddLockAreaObj(this, value);
        }
    }

    /// <summary>The ball's walls, written as in <see cref="BallWallInfo.detail"/>.</summary>
    public string WallStrDetail
    {
        get => _wallStrDetail;
        set
        {
            _wallStrDetail = value;
            BallAssistMgr.Instance.InitBallWallWithDetail(this, value);
        }
    }

    /// <summary>The ball never falls.</summary>
    public bool IsLockPosBall
    {
        get => _isLockPosBall;
        set => _isLockPosBall = value;
    }

    /// <summary>The ball marks one of a boss's exits.</summary>
    public bool IsBallOutPos
    {
        get => _isBallOutPos;
        set => _isBallOutPos = value;
    }

    public void ChangeTimingBallTexture(ItemColor newColor, Node changeObj)
    {
        if (EntryForColor(Catalogue.timingRandomSprites, newColor) is { } sprite)
        {
            changeObj.Find(Battle.GetBallChild("TimingRandomBall/ball"))?.Get<SpriteRenderer>()?.Sprite = sprite;
        }
    }

    private void SetProp(ref bool flag, bool value, PropBallEnum prop)
    {
        flag = value;
        if (value)
        {
            AddPropPrefab(prop);
        }
    }

    private IEnumerator<Wait> TimingRandomBall()
    {
        // The ball is given its kind only after its properties.
        yield return Wait.Seconds(0.01f);
        ItemColor color = CreatorBatBall.RandomLevelColor();
        Node.Require<ColorManager>().SetColor(color);
        ChangeTimingBallTexture(color, Node);
    }
}
