namespace Tumblewick.Platform;

/// <summary>
/// The root of a piece of interface, whose units are design pixels. What lies under it is drawn in sibling order at the canvas's
/// sorting layer and order; a nested canvas that names a layer of its own breaks out of that.
/// </summary>
public sealed class Canvas : SortingGroup
{
    private static readonly List<Canvas> Followers = [];

    /// <summary>Lays the canvas over its camera's view and keeps it there. Otherwise it stands in the world like any node.</summary>
    public bool FollowsCamera { get; init; }

    /// <summary>The camera to follow; the main camera while this is unset or destroyed.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (IsRunning && FollowsCamera)
            {
                Follow();
            }
        }
    }

    internal static void FollowCameras()
    {
        foreach (var canvas in Followers)
        {
            canvas.Follow();
        }
    }

    /// <summary>A canvas that follows its camera takes the screen's size and its place over the view at once.</summary>
    protected override void OnEnable()
    {
        if (FollowsCamera)
        {
            Followers.Add(this);
            Node.UiRect.Size = Screen.Size;
            Follow();
        }
    }

    /// <summary>A hidden canvas stops following its camera.</summary>
    protected override void OnDisable() => Followers.Remove(this);

    private void Follow()
    {
        var camera = Camera.OrNull() ?? Camera.Current;
        Node.Scale = new Vector3(1f / (camera?.PixelsPerUnit ?? Sprite.PixelsPerUnit));
        Node.Position = (camera?.Node.Position ?? Vector3.Zero).WithZ(Node.Position.Z);
    }
}
