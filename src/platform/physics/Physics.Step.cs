/*
 * Advances the bodies by one step in three passes: sweep, report, finish. The sweeps run before
 * any node moves, so each body is tested against shapes where they stood at the start of the step.
 * Contacts then play out across all bodies in order of progress, each carrying its body to the
 * meeting before handlers run, and the way that remains is covered last.
 */
namespace Tumblewick.Platform;

public static partial class Physics
{
    /// <summary>A body that meets a shape within this distance has not left it since the last step.</summary>
    private const float RestingGap = 0.001f;

    private static readonly List<Body> Bodies = [];
    private static readonly List<Body> Moving = [];
    private static readonly List<Contact> Contacts = [];
    /// <summary>
    /// Pairs touching in this step; the next one reads them as _wasTouching, to tell a lasting
    /// contact from a new one.
    /// </summary>
    private static HashSet<(long, long)> _touching = [];
    private static HashSet<(long, long)> _wasTouching = [];

    internal static void Add(Body body) => Bodies.Add(body);

    internal static void Remove(Body body) => Bodies.Remove(body);

    /// <summary>Moves every body and reports the contacts that begin on the way, earliest first.</summary>
    internal static void Step(float seconds)
    {
        (_wasTouching, _touching) = (_touching, _wasTouching);
        _touching.Clear();

        // Contact handlers may add and remove bodies.
        Moving.AddRange(Bodies);
        foreach (var body in Moving)
        {
            FindContacts(body, body.BeginStep(seconds));
        }

        Contacts.Sort(static (a, b) => (a.Progress, a.Own.Age, a.Other.Age).CompareTo((b.Progress, b.Own.Age, b.Other.Age)));
        foreach (var contact in Contacts)
        {
            Report(contact);
        }

        foreach (var body in Moving)
        {
            body.EndStep();
        }

        Contacts.Clear();
        Moving.Clear();
    }

    private static void FindContacts(Body body, Vector2 motion)
    {
        // A null Entry means that the collider is off; the body then still moves in EndStep but
        // meets nothing.
        if (body.Node.Get<CircleCollider>() is not { Entry: not null, CastsOnly: false } own)
        {
            return;
        }

        var circle = own.WorldShape();
        var length = motion.Length();
        foreach (var hit in CircleCastAll(circle.Centre, circle.Radius, motion, length, ContactMasks[body.Node.Layer], Hits))
        {
            if (hit.Node == body.Node || hit.Collider.CastsOnly)
            {
                continue;
            }

            // A motion of length 0.5 with a hit at 0.2 gives progress 0.4; a body at rest gets 0
            // instead of a division by zero.
            var contact = new Contact(body, own, hit.Collider, length > 0f ? hit.Distance / length : 0f);
            if (hit.Distance <= RestingGap && _wasTouching.Contains(contact.Pair))
            {
                _touching.Add(contact.Pair);
            }
            else
            {
                Contacts.Add(contact);
            }
        }
    }

    private static void Report(Contact contact)
    {
        var bothLive = contact.Own.Entry is not null && contact.Other.Entry is not null;
        // The order matters: a body that a handler has turned aside fails TryAdvance, so a pair it
        // never reached is not recorded as touching. Add fails for a pair already recorded, as
        // when two bodies sweep into each other.
        if (bothLive && contact.Body.TryAdvance(contact.Progress) && _touching.Add(contact.Pair))
        {
            Tell(contact.Own.Node, contact.Other);
            Tell(contact.Other.Node, contact.Own);
        }
    }

    private static void Tell(Node node, Collider other)
    {
        // A copy, because a handler may remove components.
        foreach (var component in node.Components.ToArray())
        {
            if (!component.IsDestroyed)
            {
                component.ReportContact(other);
            }
        }
    }

    /// <summary>A meeting that lies ahead in this step, at a progress from 0 to 1.</summary>
    private readonly record struct Contact(Body Body, Collider Own, Collider Other, float Progress)
    {
        /// <summary>
        /// The smaller age comes first, so ages 7 and 3 give (3, 7) whichever body made the sweep.
        /// </summary>
        public (long, long) Pair => (Math.Min(Own.Age, Other.Age), Math.Max(Own.Age, Other.Age));
    }
}
