/*
 * Turns the numeric codes of a map cell into flags and starting values on its ball. createBall
 * calls it once per code, before the ball gets its kind and is set up, so one ball can gather
 * several properties. Each code is first resolved to a property, either whole or by its leading
 * three digits, and a switch then sets the matching fields.
 */
using static Tumblewick.Consts.GameConstants;

namespace Tumblewick;

/// <summary>Reads the property codes of a level's cells.</summary>
internal static class CellProperties
{
    /// <summary>Gives a ball one property. Clouds, belts and locks take their variant from the code's last digit.</summary>
    public static void Apply(Ball ball, int code)
    {
        int lastDigit = code % 10;
        switch (PropertyOf(code))
        {
            case PropBallEnum.FlySpriteBall:
                ball.IsFlySpriteBall = true;
                break;
            case PropBallEnum.SpiderWebBall:
                ball.IsSpiderWebBall = true;
                break;
            case PropBallEnum.FallAnimalBall:
                ball.IsFallAnimalMode = true;
                break;
            case PropBallEnum.CloudObstacle:
                ball.cloudShowIndex = lastDigit;
                ball.IsCloudBall = true;
                break;
            case PropBallEnum.ShotMore:
                // Only a last digit of 2 gives two shots; any other gives one.
                ball.ShotTime = ball.OriginShotTime = lastDigit == 2 ? 2 : 1;
                ball.IsShotMore = true;
                break;
            case PropBallEnum.OpenCloseObstacle:
                ball.IsOpenCloseObstacle = true;
                break;
            case PropBallEnum.Translucent:
                ball.IsTranslucent = true;
                break;
            case PropBallEnum.CageObstacle:
                ball.cageObstacleState = Ball.TwoLayers;
                ball.IsCageObstacle = true;
                break;
            case PropBallEnum.HairBallObstacle:
                ball.hairBallObstacleState = Ball.TwoLayers;
                ball.IsHairBallObstacle = true;
                break;
            case PropBallEnum.MedalObj:
                ball.IsMedalObj = true;
                break;
            case PropBallEnum.SubGameLife:
                ball.IsSubGameLife = true;
                break;
            case PropBallEnum.LockArea:
                ball.IsLockNeedKey = true;
                ball.LockAreaIdx = lastDigit;
                break;
            default:
                // An unknown code is logged and leaves the ball as it was, so the rest of the
                // level still loads.
                Log.Error("没有设置相关值");
                break;
        }
    }

    private static PropBallEnum PropertyOf(int code)
    {
        // Dropping digits from the right leaves the leading three: 1052 becomes 105, while a code
        // up to 999 stays whole.
        int firstThreeDigits = code;
        while (firstThreeDigits > 999)
        {
            firstThreeDigits /= 10;
        }

        var family = (PropBallEnum)firstThreeDigits;
        // Only these three families ignore what follows their three digits. Any other code must
        // match in full, so a new property with variants has to be listed here, or its longer
        // codes end in the error case.
        return family is PropBallEnum.CloudObstacle or PropBallEnum.ShotMore or PropBallEnum.LockArea ? family : (PropBallEnum)code;
    }
}
