namespace Tumblewick;

// Merging a shot power ball with one on the board. The merge effect's clip drives it through ZuHeCombineUpBall.
public sealed partial class CombineItemMgr
{
    private const float BoardFlightSeconds = 0.05f;

    /// <summary>The powers in the order of <see cref="_combineBallSpriteAry"/>.</summary>
    private static readonly Powerups[] MergePowers = [Powerups.FIRE, Powerups.WATER, Powerups.MIRROR, Powerups.XCLEAR];

    public bool TowBallIsCanCombineItem(Ball upBall, Ball shotBall)
    {
        if (IsBusyMerging())
        {
            return false;
        }

        (_firstBall, _secondBall) = (null, null);
        return CheckBallIsCanCombine(upBall) && CheckBallIsCanCombine(shotBall);
    }

    public void CombineItemToUpBall(Ball upBall, Ball shotBall)
    {
        (_firstBall, _secondBall) = (shotBall, upBall);
        SetCombineBallType(shotBall.powerUp, upBall.powerUp);
        Tween.Move(upBall.Node, shotBall.Node.Position, BoardFlightSeconds, Ease.Linear).OnComplete(CreateCombineEffFromUpBall);
    }

    public void CreateCombineEffFromUpBall()
    {
        if (_firstBall.Exists())
        {
            // A copy left on the ball is shown again; otherwise a new one plays on the ball's cell.
            var effect = _firstBall.Node.Find(_combineUpBallProgress.Name)
                ?? _combineUpBallProgress.BuildUnder(_firstBall.square?.Node ?? _firstBall.Node).At(0f, 0f).Scaled(1f);
            effect.Active = true;
        }
    }

    /// <summary>Gives the shot ball its item, and shows the two balls as one melting picture.</summary>
    public void PlayZuHeQiuEff()
    {
        if (_firstBall.OrNull() is not { } first || _secondBall is not { } second)
        {
            return;
        }

        Sounds.PlaySound(Sounds.zuheDaoJu);
        CombineItemSuccess(isCombineFromLaunch: false);
        var picture = ShowUnder(first.Node, _combineZuHeQiu);
        HideBallPrefab(first);
        HideBallPrefab(second);
        picture.Rotation = ZuHeQiuRotateVal(first.square, second.square);
        picture.Require<ZuHeCombineQiu>().SetZuHeQiuEffBallSprite(ZuHeQiuEffSprite(first), ZuHeQiuEffSprite(second));
    }

    /// <summary>Destroys both balls, which sets the shot ball's item off.</summary>
    public void DestroyShotBall()
    {
        if (_firstBall.Exists())
        {
            _firstBall.ClearCombindBallPowerUP(isLaunch: false);
            _firstBall.executed = false;
            _firstBall.DoDestroy();
        }

        if (_secondBall.Exists())
        {
            _secondBall.PowerUp = Powerups.NONE;
            _secondBall.DoDestroy(destroyAnyway: true);
        }

        State = GameState.Playing;
    }

    private static void HideBallPrefab(Ball ball)
    {
        ball.ballSpriteRer.Enabled = false;
        string[] decorations = ball.powerUp switch
        {
            Powerups.WATER => ["Item_w"],
            Powerups.MIRROR => ["small_bomb_01", "item_bomb"],
            Powerups.FIRE => ["item_bomb"],
            Powerups.XCLEAR => ["test_fx_game_vertical_laser_loop"],
            _ => [],
        };
        if (decorations is [])
        {
            LogUnknownPower(ball.powerUp);
        }

        foreach (var name in decorations)
        {
            ball.ballSpriteRer.Node.Find(name)?.Active = false;
        }
    }

    /// <summary>The turn of the picture that points its second half to where the board ball was.</summary>
    private static float ZuHeQiuRotateVal(Square? shot, Square? board)
    {
        if (shot is null || board is null)
        {
            return 0f;
        }

        var right = board.col - shot.col;
        return (board.row - shot.row) switch
        {
            0 => right < 0 ? -55f : 121f,
            -1 => Pick(right + (shot.IsShifted ? 1 : 2), [-90f, -120f, -180f, -210f]),
            < -1 => Pick(right + 1, [-120f, -150f, -180f]),
            1 => Pick(right + 2, [150f, 180f, 250f, 260f]),
            > 1 => Pick(right + 1, [180f, 220f, 250f]),
        };

        static float Pick(int index, float[] angles) => angles.ElementAtOrDefault(index);
    }

    private static void LogUnknownPower(Powerups power) => Log.Error("没有找到对应的类型: " + power);

    private Sprite? ZuHeQiuEffSprite(Ball ball)
    {
        if (Array.IndexOf(MergePowers, ball.beforeCombinePowerUp) is >= 0 and var index)
        {
            return _combineBallSpriteAry[index];
        }

        LogUnknownPower(ball.beforeCombinePowerUp);
        return ball.ballSpriteRer.Sprite;
    }
}
