namespace Tumblewick;

/// <summary>Scrolls the picture of its node's renderer.</summary>
public sealed class UVAnimation : Component
{
    private Material? _material;

    /// <summary>Stops when game time does.</summary>
    public bool pauseTimer { get; set; }

    public Vector2 uvDefaultTiling { get; set; } = Vector2.One;
    public Vector2 uvDefaultOffset { get; set; }

    /// <summary>In pictures per second.</summary>
    public Vector2 uvOffsetSpeed { get; set; }

    public Color matDefaultColor { get; set; } = Color.White;

    protected override void OnCreate()
    {
        if (Node.Get<Renderer>() is not { } renderer)
        {
            Enabled = false;
            return;
        }

        // A copy, so that renderers that share the material do not scroll along.
        renderer.Material = _material = renderer.Material.Copy();
        _material.Tint = matDefaultColor;
    }

    protected override void OnStart()
    {
        _material?.TextureOffset = uvDefaultOffset;
        _material?.TextureTiling = uvDefaultTiling;
    }

    protected override void OnUpdate()
    {
        if (_material is not null && uvOffsetSpeed != Vector2.Zero)
        {
            var offset = _material.TextureOffset + (uvOffsetSpeed * (pauseTimer ? Time.Delta : Time.FrameSeconds));
            _material.TextureOffset = new Vector2(Wrapped(offset.X), Wrapped(offset.Y));
        }
    }

    /// <summary>The picture repeats, so a whole picture can be taken off before the offset grows large.</summary>
    private static float Wrapped(float offset) => offset switch
    {
        > 1f => offset - 1f,
        < -1f => offset + 1f,
        _ => offset,
    };
}
