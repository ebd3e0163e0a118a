namespace Tumblewick.Platform.Tests;

/// <summary>Builds the small scenes that the physics tests use.</summary>
internal static class PhysicsScene
{
    public const int Grid = 9;
    public const int Shot = 17;

    public static CircleCollider Ball(string name, float x, float y, int layer = Grid) =>
        new Node(name) { Position = new Vector3(x, y, 0f), Layer = layer }.Add(new CircleCollider { Radius = 0.34f });

    public static BoxCollider Box(string name, Vector2 centre, Vector2 size, float degrees = 0f) =>
        new Node(name) { Position = centre.WithZ(), Rotation = degrees, Layer = Grid }.Add(new BoxCollider { Size = size });

    /// <summary>A ball that flies up from (x, 0) at 0.64 a step.</summary>
    public static Body Shoot(float x = 0f)
    {
        Physics.AllowContacts(Shot, Grid);
        var body = Ball("shot", x, 0f, Shot).Node.Add(new Body { GravityScale = 0f });
        body.AddImpulse(new Vector2(0f, 32f));
        return body;
    }

    /// <summary>The names of what the node touches from now on. The listening component is switched off.</summary>
    public static List<string> Listen(Node node, Action<Collider>? handler = null)
    {
        var names = new List<string>();
        node.Add(new Listener(other =>
        {
            names.Add(other.Name);
            handler?.Invoke(other);
        })).Enabled = false;
        return names;
    }

    public static void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Engine.Step();
        }
    }

    private sealed class Listener(Action<Collider> handler) : Component
    {
        protected override void OnContact(Collider other) => handler(other);
    }
}
