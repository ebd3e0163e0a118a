namespace Tumblewick.Platform;

/// <summary>A running sequence of steps and waits, made by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;
    private double _due;
    private long _waitingSinceFrame;
    private long _waitingSincePass;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps.Push(steps);
    }

    /// <summary>False once the routine has ended, been stopped, or failed with an exception.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine at its present wait; the code after that wait never runs.</summary>
    public void Stop()
    {
        IsRunning = false;
        _owner.Forget(this);
    }

    /// <summary>Runs up to the next wait, if the present one is over at this point of the frame.</summary>
    internal void ResumeIfDue(WaitKind moment)
    {
        try
        {
            if (IsRunning && _waitingSincePass != Routines.Pass && IsDue(moment))
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool IsDue(WaitKind moment) => _wait.Kind switch
    {
        WaitKind.EndOfFrame or WaitKind.PhysicsStep => moment == _wait.Kind,
        _ when moment != WaitKind.Seconds || Time.Frame == _waitingSinceFrame => false,
        WaitKind.Seconds => Time.HasReached(Time.Exact, _due),
        WaitKind.RealSeconds => Time.HasReached(Time.ExactReal, _due),
        _ => ((Func<bool>)_wait.Subject!)(),
    };

    private void Advance()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                _steps.Push(nested);
            }
            else if (steps.Current.Subject is not Func<bool> condition || !condition())
            {
                BeginWait(steps.Current);
                return;
            }
        }

        Stop();
    }

    private void BeginWait(Wait wait)
    {
        _wait = wait;
        _due = (wait.Kind == WaitKind.RealSeconds ? Time.ExactReal : Time.Exact) + wait.Duration;
        _waitingSinceFrame = Time.Frame;
        _waitingSincePass = Routines.Pass;
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Error($"{_owner}: {exception}");
    }
}
