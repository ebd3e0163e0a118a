namespace Tumblewick;

/// <summary>Tells the grow effect when a leaf has unfolded.</summary>
public sealed class BeginLeafAnimation : Component
{
    private bool finished;

    public void OnFinished(Action callback) => StartRoutine(CallWhenFinished(callback));

    /// <summary>The event at the end of the leaf's clip.</summary>
    public void OnFinishedAnimation() => finished = true;

    private IEnumerator<Wait> CallWhenFinished(Action callback)
    {
        while (!finished)
        {
            yield return Wait.PhysicsStep;
        }

        callback();
    }
}
