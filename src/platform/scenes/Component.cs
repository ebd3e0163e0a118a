namespace Tumblewick.Platform;

/// <summary>A piece of looks or behaviour on a <see cref="Platform.Node"/>. Override the callbacks that it needs.</summary>
public abstract partial class Component
{
    private static long _attachedCount;

    private bool _enabled = true;
    private bool _created;
    private bool _destructionNotified;

    /// <summary>The node that carries the component, set when it is added and never changed.</summary>
    public Node Node { get; private set; } = null!;

    /// <summary>The name of the node.</summary>
    public string Name => Node.Name;

    /// <summary>Components with a lower order get each callback first; equal ones go by age in the frame, and in tree order as a branch switches on.</summary>
    public int RunOrder { get; init; }

    /// <summary>
    /// The component's own switch. Off, it gets no start, frame or step callbacks, but it still gets contacts,
    /// and its routines and delayed calls go on.
    /// </summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
            {
                Sync();
            }
        }
    }

    /// <summary>True between the enable and the disable callback: switched on, on an active node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True once the component is removed or its node destroyed, which <see cref="Remove"/> and <see cref="Node.Destroy"/> leave to the end of a frame; <see cref="Existence.Exists(Component?)"/> reads it.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Counts up in the order in which components were attached.</summary>
    internal long Age { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The phases in whose lists this component stands at present.</summary>
    internal Phases Listed { get; set; }

    /// <summary>Removes this component, and not its node, at the end of the frame.</summary>
    public void Remove() => Destruction.Schedule(RemoveNow, 0f);

    /// <summary>Removes this component at once: its destruction callback runs before this returns; the node stays.</summary>
    public void RemoveNow()
    {
        if (!IsDestroyed)
        {
            Enabled = false;
            NotifyDestroyed();
            MarkDestroyed();
            Node.Remove(this);
        }
    }

    /// <summary>The component's class and its node's path, as logged errors name it.</summary>
    public override string ToString() => $"{GetType().Name} on \"{Node}\"";

    internal static void SyncAll(List<Component> components)
    {
        var ordered = components.Exists(component => component.RunOrder != 0)
            ? [.. components.OrderBy(component => component.RunOrder)]
            : components;
        foreach (var component in ordered)
        {
            component.Sync();
        }
    }

    internal void AttachTo(Node node)
    {
        if (Node is not null)
        {
            throw new InvalidOperationException($"{this} is attached already.");
        }

        Node = node;
        Age = _attachedCount++;
        IsDestroyed = node.IsDestroyed;
        Sync();
    }

    /// <summary>Runs one callback. What it throws is logged, and the frame goes on.</summary>
    internal void Run(Phases phase)
    {
        try
        {
            switch (phase)
            {
                case Phases.Create: OnCreate(); break;
                case Phases.Enable: OnEnable(); break;
                case Phases.Start: OnStart(); break;
                case Phases.PhysicsStep: OnPhysicsStep(); break;
                case Phases.Update: OnUpdate(); break;
                case Phases.Animate: OnAnimate(); break;
                case Phases.LateUpdate: OnLateUpdate(); break;
                case Phases.Disable: OnDisable(); break;
                case Phases.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this} in On{phase}: {exception}");
        }
    }

    internal void NotifyDestroyed()
    {
        if (_created && !_destructionNotified)
        {
            _destructionNotified = true;
            Run(Phases.Destroyed);
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
    }

    /// <summary>The node's layer changed, or its world pose did for the first time since that was last read.</summary>
    internal virtual void OnPoseChanged()
    {
    }

    /// <summary>The node is inactive. Unlike <see cref="OnDisable"/>, this also reaches a component that is switched off.</summary>
    internal virtual void OnHidden()
    {
    }

    /// <summary>Once a frame after routines and tweens, also in the frame in which the component was switched on.</summary>
    internal virtual void OnAnimate()
    {
    }

    /// <summary>Once, when the node is first active, even if this component is switched off. All scene data is set.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Every time it starts running: switched on, on a node that has become active in the hierarchy.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first <see cref="OnUpdate"/>.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>At each fixed physics step, before the bodies move; at normal speed a frame holds one or none.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Once a frame, after the pointer's presses and before routines, delayed calls and tweens.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Once a frame after everything else has moved, for what follows it, such as a camera.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Every time it stops running: switched off, its node deactivated, removed, destroyed, or its scene unloaded.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, when the component or its node is destroyed, after its disable callback, if it was ever created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Brings the callbacks in line with the switches, any of which a callback may throw again.</summary>
    private void Sync()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (!_created && Node.ActiveInHierarchy)
        {
            _created = true;
            Run(Phases.Create);
        }

        if (!Node.ActiveInHierarchy)
        {
            StopAllRoutines();
            OnHidden();
        }

        var shouldRun = _enabled && Node.ActiveInHierarchy && !IsDestroyed;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Callbacks.Enlist(this);
        }

        Run(shouldRun ? Phases.Enable : Phases.Disable);
    }
}
