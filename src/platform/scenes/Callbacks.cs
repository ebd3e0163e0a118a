/*
 * Keeps one ordered call list per phase, so that a pass visits only components that override that
 * phase's callback. Enlist puts a component among a list's newcomers, and Admit moves them into
 * the sorted members at the head of a pass, so the members do not grow while they are walked. The
 * Listed bits cover both lists and rule out a double entry. A component that is switched off stays
 * listed until a pass meets it. RunStarts has to come before a new component's other callbacks,
 * because Run passes over those not yet started.
 */
using System.Reflection;

namespace Tumblewick.Platform;

/// <summary>The components that take part in one phase of the frame, in the order in which they run.</summary>
internal sealed class Callbacks
{
    public static readonly Callbacks Start = new(Phases.Start);
    public static readonly Callbacks PhysicsStep = new(Phases.PhysicsStep);
    public static readonly Callbacks Update = new(Phases.Update);
    public static readonly Callbacks Animate = new(Phases.Animate);
    public static readonly Callbacks LateUpdate = new(Phases.LateUpdate);

    /// <summary>
    /// Stands below the five lists because static fields are initialised in textual order; above
    /// them it would hold nulls.
    /// </summary>
    private static readonly Callbacks[] All = [Start, PhysicsStep, Update, Animate, LateUpdate];
    private static readonly Dictionary<Type, Phases> Overridden = [];

    private readonly Phases _phase;
    private readonly List<Component> _members = [];
    private readonly List<Component> _newcomers = [];
    private readonly List<Component> _merged = [];

    private Callbacks(Phases phase) => _phase = phase;

    /// <summary>Enters a component that was just switched on in the phases whose callbacks it overrides.</summary>
    public static void Enlist(Component component)
    {
        var wanted = PhasesOf(component.GetType());
        wanted = component.HasStarted ? wanted & ~Phases.Start : wanted;
        // With no start callback left to run, a component counts as started at once; otherwise Run
        // would pass over it for good.
        component.HasStarted = (wanted & Phases.Start) == 0;
        foreach (var list in All)
        {
            // A component switched off and on between two passes still has its bit and its old
            // place, so it is not added again.
            if ((wanted & ~component.Listed & list._phase) != 0)
            {
                component.Listed |= list._phase;
                list._newcomers.Add(component);
            }
        }
    }

    /// <summary>Starts every waiting component, also those that other start callbacks bring to life.</summary>
    public static void RunStarts()
    {
        while (Start.Admit())
        {
            foreach (var component in Start._members)
            {
                // Cleared even when the component is not running, so that its next enable can
                // enlist it for its start again.
                component.Listed &= ~Phases.Start;
                if (component.IsRunning && !component.HasStarted)
                {
                    // Set before the call, so that switching off and on inside OnStart does not
                    // queue a second start.
                    component.HasStarted = true;
                    component.Run(Phases.Start);
                }
            }

            Start._members.Clear();
        }
    }

    public void Run()
    {
        Admit();
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~_phase;
                continue;
            }

            // Closes the gaps that dropped members leave; kept never passes i, so no unvisited
            // member is overwritten.
            _members[kept++] = component;
            if (component.HasStarted)
            {
                component.Run(_phase);
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private static Phases PhasesOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var phases))
        {
            foreach (var list in All)
            {
                // The callback's name is built from the enum member, so the two must match; a
                // method still declared by Component is not overridden.
                var method = type.GetMethod($"On{list._phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                phases |= method is null || method.DeclaringType == typeof(Component) ? Phases.None : list._phase;
            }

            Overridden[type] = phases;
        }

        return phases;
    }

    private bool Admit()
    {
        if (_newcomers.Count == 0)
        {
            return false;
        }

        // The members are in order already, and newcomers are mostly the youngest, so they are sorted alone and merged in.
        _newcomers.Sort(RunsBefore);
        if (_members.Count == 0 || RunsBefore(_members[^1], _newcomers[0]) < 0)
        {
            _members.AddRange(_newcomers);
        }
        else
        {
            MergeNewcomers();
        }

        _newcomers.Clear();
        return true;
    }

    private static int RunsBefore(Component a, Component b) => a.RunOrder != b.RunOrder ? a.RunOrder.CompareTo(b.RunOrder) : a.Age.CompareTo(b.Age);

    /// <summary>Merges the sorted newcomers into the members from the first member that runs after the earliest newcomer.</summary>
    private void MergeNewcomers()
    {
        // Orders 0, 0, 5 and a younger newcomer of order 0 give low = 2: only the 5 is lifted out
        // and merged again.
        var (low, high) = (0, _members.Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = RunsBefore(_members[middle], _newcomers[0]) < 0 ? (middle + 1, high) : (low, middle);
        }

        _merged.Clear();
        int member = low, newcomer = 0;
        while (member < _members.Count && newcomer < _newcomers.Count)
        {
            _merged.Add(RunsBefore(_members[member], _newcomers[newcomer]) < 0 ? _members[member++] : _newcomers[newcomer++]);
        }

        for (; member < _members.Count; member++)
        {
            _merged.Add(_members[member]);
        }

        for (; newcomer < _newcomers.Count; newcomer++)
        {
            _merged.Add(_newcomers[newcomer]);
        }

        _members.RemoveRange(low, _members.Count - low);
        _members.AddRange(_merged);
        _merged.Clear();
    }
}
