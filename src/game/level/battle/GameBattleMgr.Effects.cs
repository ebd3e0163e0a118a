namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const int SwervePoints = 10;

    /// <summary>A point of a quadratic Bezier curve.</summary>
    public Vector3 Bezier2(Vector3 start, Vector3 control, Vector3 end, float t) =>
        ((1f - t) * (1f - t) * start) + (2f * t * (1f - t) * control) + (t * t * end);

    /// <summary>Evenly stepped points of the curve, without its start and with its end.</summary>
    public Vector3[] Bezier2Path(Vector3 start, Vector3 control, Vector3 end, int pointCount) =>
        [.. Enumerable.Range(1, pointCount - 1).Select(i => Bezier2(start, control, end, (float)i / pointCount)), end];

    /// <summary>The path of something that flies between two points in a bow to the right.</summary>
    public Vector3[] SwervingPath(Vector3 start, Vector3 end, float swerve) =>
        Bezier2Path(start, ((start + end) / 2f) + (Vector3.UnitX * swerve), end, SwervePoints);

    /// <summary>Bursts a bubble on a cell, or at a world position if there is no cell.</summary>
    public void PlayExplEff(Vector3 ballPos, Square? square)
    {
        PlayOnBall(Controller.bubbleExplosion, ballPos, square);
        PlayOnBall(Controller.bubbleDestroyEff, ballPos, square);
    }

    public void PlayFireBallExplEff(Vector3 ballPos, Square? square) => PlayOnBall(Controller.bubbleFireBallExplosion, ballPos, square);

    private static void PlayOnBall(Template template, Vector3 ballPos, Square? square)
    {
        var effect = ObjectPoolMgr.Instance.GetObj(template);
        if (square.Exists())
        {
            effect.SetParent(square.Node);
            effect.LocalPosition = Vector3.Zero;
        }
        else
        {
            effect.Position = ballPos.InFront();
        }

        effect.Rotation = 0f;
    }
}
