/*
 * Collects actions under a lock and runs them in OnUpdate, first the immediate ones, then the
 * delayed ones that are due. Initialize must come before QueueOnMainThread, which throws
 * otherwise.
 */
namespace Tumblewick.Utilities;

/// <summary>Carries work from other threads to the game's thread.</summary>
public sealed class Loom : Component
{
    private static Loom? _instance;

    private readonly List<Action> _actions = [];
    private readonly List<Action> _callingActions = [];
    private readonly List<DelayAction> _delayActions = [];
    private readonly List<DelayAction> _callingDelayActions = [];

    public static void Initialize()
    {
        // Repeated calls keep the first instance and its queued work.
        if (_instance is null)
        {
            var node = new Node("Loom");
            Scenes.Keep(node);
            _instance = node.Add<Loom>();
        }
    }

    public static void QueueOnMainThread(Action action, float delay = 0f)
    {
        var loom = _instance ?? throw new InvalidOperationException("The main-thread queue has not been initialised.");
        // Zero and negative delays join the immediate queue. A delay of 0.5 queued at time 10 runs
        // in the first update at 10.5 or later.
        if (delay > 0f)
        {
            lock (loom._delayActions)
            {
                loom._delayActions.Add(new DelayAction(Time.Now + delay, action));
            }
        }
        else
        {
            lock (loom._actions)
            {
                loom._actions.Add(action);
            }
        }
    }

    protected override void OnUpdate()
    {
        TakeActions();
        // Runs on a copy outside the lock, so an action may queue another without changing the
        // list being walked; that one waits for the next update.
        foreach (var action in _callingActions)
        {
            action();
        }

        TakeDueActions();
        foreach (var delayed in _callingDelayActions)
        {
            delayed.Action();
        }
    }

    private void TakeActions()
    {
        lock (_actions)
        {
            _callingActions.Clear();
            _callingActions.AddRange(_actions);
            _actions.Clear();
        }
    }

    private void TakeDueActions()
    {
        lock (_delayActions)
        {
            _callingDelayActions.Clear();
            foreach (var delayed in _delayActions)
            {
                if (delayed.Time <= Time.Now)
                {
                    _callingDelayActions.Add(delayed);
                }
            }

            // Must use the same test as the loop above, or actions could be lost or run twice.
            _delayActions.RemoveAll(static delayed => delayed.Time <= Time.Now);
        }
    }

    private readonly record struct DelayAction(float Time, Action Action);
}
