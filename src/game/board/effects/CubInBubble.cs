namespace Tumblewick;

/// <summary>Makes a pet in its ball stir now and then.</summary>
public sealed class CubInBubble : Component
{
    public required Animator anim;

    protected override void OnStart() => StartRoutine(Stir());

    private IEnumerator<Wait> Stir()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(10, 20));
            anim.SetTrigger("idle");
        }
    }
}
