namespace Tumblewick.Platform;

/// <summary>Moving circles, contact reports and queries. There is no solver: no contact pushes or stops anything.</summary>
public static partial class Physics
{
    /// <summary>The layer mask that every layer passes. The mask of one layer is <c>1 &lt;&lt; layer</c>.</summary>
    public const int AllLayers = ~0;

    private const int LayerCount = 32;

    private static readonly int[] ContactMasks = new int[LayerCount];
    private static readonly Dictionary<string, int> LayersByName = [];

    /// <summary>The pull on every body in world units a second squared, scaled by each body's <see cref="Body.GravityScale"/>.</summary>
    public static Vector2 Gravity { get; } = new(0f, -9.81f);

    /// <summary>Gives a layer a name by which content and <see cref="LayerNamed"/> can refer to it.</summary>
    public static void NameLayer(int layer, string name) => LayersByName[name] = layer;

    /// <summary>The layer that content gave this name, or -1.</summary>
    public static int LayerNamed(string name) => LayersByName.GetValueOrDefault(name, -1);

    /// <summary>Lets shapes of a layer make contact with those of the others. No pair does until it is named here.</summary>
    public static void AllowContacts(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            ContactMasks[layer] |= 1 << other;
            ContactMasks[other] |= 1 << layer;
        }
    }
}
