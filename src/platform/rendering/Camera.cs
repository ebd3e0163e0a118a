namespace Tumblewick.Platform;

/// <summary>An upright orthographic view centred on its node. It looks along +z and clips nothing by z.</summary>
public sealed class Camera : Component
{
    private const float DefaultSize = Screen.Height / Sprite.PixelsPerUnit / 2f;

    private static Camera? _current;

    /// <summary>The scene's camera; between two scenes, the last one there was.</summary>
    public static Camera Main => Current ?? throw new InvalidOperationException("No scene has had a camera yet.");

    /// <summary>As <see cref="Main"/>, but null before the first camera.</summary>
    public static Camera? Current => _current.Exists() && _current.Node.ActiveInHierarchy ? _current : _current = Scenes.Find<Camera>() ?? _current;

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultSize;

    /// <summary>Shows where nothing is drawn, and beside the game in a window of another shape.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Screen pixels to a world unit.</summary>
    public float PixelsPerUnit => Screen.Height / (2f * OrthographicSize);

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Node.Position.XY(), Screen.Size / PixelsPerUnit);

    internal Matrix3x2 WorldToScreenMatrix => Projection(Node.Position.XY(), PixelsPerUnit);

    /// <summary>Where a world point appears on the screen, in pixels from the bottom left; its depth plays no part.</summary>
    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(world.XY());

    /// <summary>Where a point of the world's plane appears on the screen, in pixels from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector2 world) => ((world - Node.Position.XY()) * PixelsPerUnit) + (Screen.Size / 2f);

    /// <summary>The world point under a screen point, at the camera's own z.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => Node.Position + new Vector3((screen - (Screen.Size / 2f)) / PixelsPerUnit, 0f);

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world) => new(WorldToScreen(world) / Screen.Size, world.Z - Node.Position.Z);

    internal static Matrix3x2 Projection(Vector2 centre, float pixelsPerUnit) =>
        Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2f);
}
