namespace Tumblewick.Platform;

public static partial class Physics
{
    /// <summary>A body that meets a shape within this distance has not left it since the last step.</summary>
    private const float RestingGap = 0.001f;

    private static readonly List<Body> _bodies = [];
    private static readonly List<Body> _moving = [];
    private static readonly List<Contact> _contacts = [];
    private static HashSet<(long, long)> _touching = [];
    private static HashSet<(long, long)> _wasTouching = [];

    internal static void Add(Body body) => _bodies.Add(body);

    internal static void Remove(Body body) => _bodies.Remove(body);

    /// <summary>Moves every body and reports the contacts that begin on the way, earliest first.</summary>
    internal static void Step(float seconds)
    {
        (_wasTouching, _touching) = (_touching, _wasTouching);
        _touching.Clear();

        // Contact handlers may add and remove bodies.
        _moving.AddRange(_bodies);
        foreach (Body body in _moving)
        {
            FindContacts(body, body.BeginStep(seconds));
        }

        _contacts.Sort(static (a, b) => (a.Progress, a.Own.Age, a.Other.Age).CompareTo((b.Progress, b.Own.Age, b.Other.Age)));
        foreach (Contact contact in _contacts)
        {
            Report(contact);
        }

        foreach (Body body in _moving)
        {
            body.EndStep();
        }

        _contacts.Clear();
        _moving.Clear();
    }

    private static void FindContacts(Body body, Vector2 motion)
    {
        if (body.Node.Get<CircleCollider>() is not { Entry: not null, CastsOnly: false } own)
        {
            return;
        }

        Shape circle = own.WorldShape();
        float length = motion.Length();
        foreach (Hit hit in CircleCastAll(circle.Centre, circle.Radius, motion, length, _contactMasks[body.Node.Layer], _hits))
        {
            if (hit.Node == body.Node || hit.Collider.CastsOnly)
            {
                continue;
            }

            var contact = new Contact(body, own, hit.Collider, length > 0f ? hit.Distance / length : 0f);
            if (hit.Distance <= RestingGap && _wasTouching.Contains(contact.Pair))
            {
                _touching.Add(contact.Pair);
            }
            else
            {
                _contacts.Add(contact);
            }
        }
    }

    private static void Report(Contact contact)
    {
        bool bothLive = contact.Own.Entry is not null && contact.Other.Entry is not null;
        if (bothLive && contact.Body.TryAdvance(contact.Progress) && _touching.Add(contact.Pair))
        {
            Tell(contact.Own.Node, contact.Other);
            Tell(contact.Other.Node, contact.Own);
        }
    }

    private static void Tell(Node node, Collider other)
    {
        // A copy, because a handler may remove components.
        foreach (Component component in node.Components.ToArray())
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
        public (long, long) Pair => (Math.Min(Own.Age, Other.Age), Math.Max(Own.Age, Other.Age));
    }
}
