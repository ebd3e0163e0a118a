namespace Tumblewick.Driver;

// Choosing a move and making it.
public sealed partial class Bot
{
    /// <summary>The other ball must be better by this much to be worth a swap.</summary>
    private const float SwapCost = 0.2f;

    /// <summary>A ball whose best shot is worth less than this goes to the lamp.</summary>
    private const float HopelessWorth = -1f;

    private const float SwapSeconds = 0.5f;

    /// <summary>The board rests this long before it is read: what a shot sets off may begin with a pause.</summary>
    private const float CalmSeconds = 0.4f;

    /// <summary>The share of the shots on offer that a player notices at all.</summary>
    private const float StraightShotsSeen = 0.85f, BankShotsSeen = 0.4f;

    /// <summary>A shot's worth is misjudged by up to this share, either way.</summary>
    private const float Misjudgement = 0.4f;

    private const float TrembleDegrees = 0.8f;

    private readonly Random _lapses = new(game.Seed);
    private float _lastUnrest;

    /// <summary>A swap or the lamp has been tried since the last move, and is not tried again.</summary>
    private bool _hasSwapped, _hasTriedLamp;

    /// <summary>The moves that the bot has spent.</summary>
    public int Shots { get; private set; }

    private static bool CanFeedLamp => Lamp.Instance.OrNull() is { lockTouch: false } && GameBattleMgr.G_isLampShowed;

    private bool IsMyMove => game.CanShoot && !BattlePanel.Instance.IsNewPlayerGuideActice() && !BattlePanel.Instance.isNeedLimitDrawLine;

    /// <summary>True if a move was spent.</summary>
    private bool MakeMove()
    {
        _lastUnrest = IsMyMove ? _lastUnrest : Time.RealNow;
        if (Time.RealNow - _lastUnrest < CalmSeconds)
        {
            return false;
        }

        var movesBefore = LevelData.LimitAmount;
        MakeBestMove();
        _lastUnrest = Time.RealNow;
        if (LevelData.LimitAmount >= movesBefore)
        {
            return false;
        }

        Shots++;
        _hasSwapped = _hasTriedLamp = false;
        _lastShot = Time.RealNow;
        return true;
    }

    private void MakeBestMove()
    {
        var (aims, judge) = (AimFinder.FindAll().FindAll(IsNoticed), new ShotJudge(new BoardView()));
        var (direction, worth) = BestShot(game.LoadedBall!);
        if (!_hasSwapped && LevelData.LimitAmount > 1 && MainBatScript.inst.SecondSlot.Busy is { } next && BestShot(next).Worth > worth + SwapCost)
        {
            _hasSwapped = true;
            game.Swap();
            game.Wait(SwapSeconds);
        }
        else if (worth < HopelessWorth && !_hasTriedLamp && CanFeedLamp)
        {
            _hasTriedLamp = true;
            TryPress("BattlePanel/RedLamp");
        }
        else
        {
            game.ShootAt(MainBatScript.inst.boxCatapult.Position.XY() + Maths.Direction(direction.Heading() + Within(TrembleDegrees)));
        }

        (Vector2 Direction, float Worth) BestShot(Ball ball) => aims
            .Select(aim => (aim.Direction, Worth: judge.WorthOf(ball, aim) * (1f + Within(Misjudgement))))
            .DefaultIfEmpty((Direction: Vector2.UnitY, Worth: 0f))
            .MaxBy(shot => shot.Worth);
    }

    private bool IsNoticed(Aim aim) => _lapses.NextSingle() < (aim.IsBank ? BankShotsSeen : StraightShotsSeen);

    private float Within(float limit) => ((2f * _lapses.NextSingle()) - 1f) * limit;
}
