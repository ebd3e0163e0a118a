/*
 * OnStart moves the collectible's parent under the global meshes and, while the game is being
 * played, starts a routine that drives the node along two curves and destroys it at the end. The
 * target count rises by one at the start, whether or not the swoop runs.
 */
namespace Tumblewick;

/// <summary>A collectible that dips, then swoops up to the target counter.</summary>
public sealed class SmoothMove : Component
{
    private const float DipTime = 0.2f;
    private const float DipDepth = 4f;
    private const float ArrivalTime = 0.5f;
    private const float MinSpeed = 0.4f;
    private const float MaxSpeed = 0.6f;

    public required Vector3 targetPos;

    protected override void OnStart()
    {
        Node.Parent?.SetParent(Board.GlobalMeshes);
        if (State == GameState.Playing)
        {
            StartRoutine(Swoop());
        }

        LevelData.AddTargetCount(1);
    }

    private IEnumerator<Wait> Swoop()
    {
        Node.Require<SpriteRenderer>().SortingLayer = DrawOrder.Interface;
        var start = Node.Position;
        var x = Curve.Smooth((0f, start.X), (ArrivalTime, targetPos.X));
        var y = Curve.Smooth((0f, start.Y), (DipTime, start.Y - DipDepth), (ArrivalTime, targetPos.Y));
        var speed = Rng.Range(MinSpeed, MaxSpeed);
        // The curve keys are in units of t, not seconds: at a speed of 0.5 the dip is deepest
        // after 0.4 seconds, the target is reached after 1, and the node is destroyed after 2.
        for (var t = 0f; t < 1f; t += Time.Delta * speed)
        {
            Node.Position = new Vector3(x.Evaluate(t), y.Evaluate(t), 0f);
            yield return Wait.EndOfFrame;
        }

        Node.Destroy();
    }
}
