namespace Tumblewick.Platform;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs a routine up to its first wait, and from then on as its waits end. It ends when the node is deactivated
    /// or destroyed, and on such a node it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            Log.Info($"{this} is not active, so {steps.GetType().Name} does not start.");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        Routines.Start(routine);
        return routine;
    }

    /// <summary>Ends every routine of this component at its present wait; delayed calls are left alone.</summary>
    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Calls a method later, even if the node is hidden by then. Destruction cancels the call.</summary>
    public void CallDelayed(Action method, float seconds) => DelayedCalls.Add(this, method, seconds);

    /// <summary>Cancels every pending call of this method.</summary>
    public void CancelDelayed(Action method) => DelayedCalls.Cancel(this, method);

    /// <summary>Cancels every pending <see cref="CallDelayed"/> of this component, whatever the method.</summary>
    public void CancelAllDelayed() => DelayedCalls.Cancel(this, method: null);

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
