/*
 * Picks a random landing point at start, then a routine slides the node there from wherever it was
 * placed, and landing swaps the parachute for the shadow.
 */
namespace Tumblewick;

/// <summary>A freed pet that parachutes down to the ground beside the launcher.</summary>
public sealed class Cub : Component
{
    private const float FallSeconds = 2.1f;

    /// <summary>The corners of the area in which it may land.</summary>
    private static readonly Vector2[] randomPos = [new(0.9f, -3.5f), new(3.08f, -2.7f)];

    public required Node shadow;
    public required Node parachute;
    public required Animator anim;

    private Vector3 targetPos;

    protected override void OnStart()
    {
        // The counter is shared, so each cub takes the next number, and all its parts get that
        // same one.
        int order = ++Controller.cubSortingOrder;
        foreach (Node part in Node.Children[0].Children)
        {
            part.SetSpriteOrder(order);
        }

        targetPos = new Vector3(Rng.Range(randomPos[0].X, randomPos[1].X), Rng.Range(randomPos[0].Y, randomPos[1].Y), 0f);
        StartRoutine(Fall());
    }

    private IEnumerator<Wait> Fall()
    {
        Vector3 from = Node.Position;
        float start = Time.Now;
        // Progress comes from elapsed time, not from a count of steps: 1.05 seconds in, it is 0.5,
        // halfway.
        for (float progress = 0f; progress < 1f; progress = (Time.Now - start) / FallSeconds)
        {
            Node.Position = Maths.Lerp(from, targetPos, progress);
            yield return Wait.PhysicsStep;
        }

        Landing();
    }

    private void Landing()
    {
        anim.SetTrigger("idle");
        shadow.Active = true;
        parachute.Active = false;
        // The loop ends once progress reaches 1 without placing the node for it, so the last step
        // falls short of the target.
        Node.Position = targetPos;
        Node.Rotation = 0f;
    }
}
