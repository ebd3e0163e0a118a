namespace Tumblewick.Content;

/// <summary>Cuts the lamp's liquid to the round glass, up to the height at which the lamp holds its level marker.</summary>
internal sealed class LampLiquid : Component
{
    private const float Radius = 40f;
    private const int Corners = 24;

    /// <summary>The marker's height when the lamp is half full; it goes one unit up and down from there.</summary>
    private const float HalfFull = 0.4f;

    // The level sways all through a level, so the mesh is rewritten in place.
    private readonly Vertex[] _outline = new Vertex[Corners];
    private readonly Vertex[] _triangles = new Vertex[3 * (Corners - 2)];
    private float _shown = float.NaN;

    public required MeshRenderer Mesh { get; init; }

    public required Node Level { get; init; }

    public required Node Surface { get; init; }

    public static LampLiquid AddTo(Node vessel)
    {
        var mesh = vessel.AddChild("Liquid").Add<MeshRenderer>();
        mesh.Material.Texture = "lamp/liquid";
        return vessel.Add(new LampLiquid
        {
            Mesh = mesh,
            Level = vessel.AddChild("WaterLv").At(0, HalfFull - 1f),
            Surface = vessel.Image("Surface", "lamp/surface").Node,
        });
    }

    protected override void OnLateUpdate()
    {
        var height = Math.Clamp(Level.LocalPosition.Y - HalfFull, -1f, 1f);
        if (height == _shown)
        {
            return;
        }

        _shown = height;
        var edge = MathF.Asin(height) * Maths.DegreesPerRadian;
        for (var i = 0; i < Corners; i++)
        {
            var point = Maths.Direction(float.Lerp(edge, -180f - edge, i / (Corners - 1f)));
            _outline[i] = new Vertex(point * Radius, (point * 0.48f) + new Vector2(0.5f));
        }

        MeshRenderer.Fan(_outline, _triangles);
        Mesh.Triangles = _triangles;
        Surface.At(0, height * Radius).Scaled(MathF.Sqrt(1f - (height * height)));
    }
}
