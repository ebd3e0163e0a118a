namespace Tumblewick;

/// <summary>Scrolls the map under the finger and switches chapters at its edges.</summary>
public sealed partial class MapCamera : Component
{
    /// <summary>A drag step of more pixels than this is no longer part of a tap.</summary>
    private const float TapSlack = 3f;
    private const float GlideDecay = 10f;
    private const float GlidePixelsPerUnit = 30f;

    public required Camera Camera;

    /// <summary>The part of the world that the view stays inside.</summary>
    public Rect Bounds;

    /// <summary>The last drag step in pixels, which is also the speed of the glide.</summary>
    private Vector2 deltaV;
    private Vector2 _prevPosition;

    /// <summary>When the touch began.</summary>
    private float currentTime;

    /// <summary>When the touch last moved.</summary>
    private float endTime;
    private bool touched;
    private float cameraHeight;
    private float cameraWidth;

    private float TopLimit => Bounds.Max.Y - (cameraHeight / 2f);

    private float BottomLimit => Bounds.Min.Y + (cameraHeight / 2f);

    /// <summary>Moves the view as near to a point as the bounds allow.</summary>
    public void SetPosition(Vector2 position) => Node.Position = ApplyBounds(position).WithZ(Node.Position.Z);

    /// <summary>Takes the bounds of the chapter that is built.</summary>
    public void InitCameraInfo()
    {
        cameraHeight = 2f * Camera.OrthographicSize;
        cameraWidth = cameraHeight * Screen.Width / Screen.Height;
        Bounds = Rect.Around(LevelsMap.mapCameraBoundsCenter.XY(), LevelsMap.mapCameraBoundsSize.XY());
    }

    public bool IsCanMoveMap() =>
        InitScript.Instance.IsMapCanResponseClick(false) && !GameMgr.Instance.isShowAllMapLevel && !isChangeLoadNextMap
        && !Menus.IsOpen(Menus.MapSettings) && !Menus.IsOpen(Menus.Play);

    protected override void OnEnable()
    {
        InitCameraInfo();
        Menus.Hide(Menus.Win);
        Menus.Hide(Menus.LevelPanel);
    }

    protected override void OnUpdate()
    {
        if (Pointer.TouchCount == 1 && IsCanMoveMap())
        {
            FollowTouch();
        }
        else if (!touched)
        {
            Glide();
        }
    }

    protected override void OnLateUpdate() => SetPosition(Node.Position.XY());

    /// <summary>Where the bounds are smaller than the view, their upper limit wins.</summary>
    private Vector2 ApplyBounds(Vector2 position)
    {
        var halfView = new Vector2(cameraWidth, cameraHeight) / 2f;
        return Vector2.Min(Vector2.Max(position, Bounds.Min + halfView), Bounds.Max - halfView);
    }

    private void FollowTouch()
    {
        switch (Pointer.Phase)
        {
            case TouchPhase.Began:
                BeginDrag();
                break;
            case TouchPhase.Moved:
                MoveCamera();
                break;
            case TouchPhase.Ended:
                touched = false;
                break;
        }
    }

    private void BeginDrag()
    {
        touched = true;
        deltaV = Vector2.Zero;
        _prevPosition = Pointer.Position;
        currentTime = Time.Now;
        GameGuiMgr.G_MapCameraScroll = false;
    }

    private void MoveCamera()
    {
        deltaV = _prevPosition - Pointer.Position;
        _prevPosition = Pointer.Position;
        endTime = Time.Now;
        GameGuiMgr.G_MapCameraScroll |= deltaV.Length() > TapSlack;
        if (!Ui.IsUnderPointer)
        {
            SetPosition(Node.Position.XY() + new Vector2(0f, deltaV.Y / Camera.PixelsPerUnit));
            SwitchChapterAtEdge();
        }
    }

    private void SwitchChapterAtEdge()
    {
        // Every position passes the clamp, so a drag against an edge leaves the camera exactly on it.
        var y = Node.Position.Y;
        if (endTime - currentTime > GameParasConfig.Instance.ChangeMapTime && (y == TopLimit || y == BottomLimit))
        {
            StartChangBigMap(y == TopLimit);
        }
    }

    private void Glide()
    {
        deltaV -= deltaV * Time.Delta * GlideDecay;
        Node.Position += (deltaV / GlidePixelsPerUnit).WithZ();
    }
}
