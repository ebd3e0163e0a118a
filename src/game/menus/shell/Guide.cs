namespace Tumblewick;

/// <summary>Covers its rectangle and stops the pointer, except in a hole that follows a target.</summary>
public sealed class Guide : Graphic, IHitFilter
{
    /// <summary>The frame's triangles. Corners 0 to 3 are the outer ones and 4 to 7 the hole's, each clockwise from the top left.</summary>
    private static readonly int[] Triangles = [4, 0, 1, 4, 1, 5, 5, 1, 2, 5, 2, 6, 6, 2, 3, 6, 3, 7, 7, 3, 0, 7, 0, 4];

    private static readonly Vector2[] Corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft];

    /// <summary>What is left uncovered; without it everything is covered.</summary>
    public UiRect? _target;

    private Vector3 _targetMin;
    private Vector3 _targetMax;
    private bool _canRefresh = true;
    private UiRect? _cacheTrans;

    public Guide() => TakesHits = true;

    public void SetTarget(UiRect? target)
    {
        Node.Active = true;
        _target = target;
        _canRefresh = true;
        _RefreshView();
    }

    /// <summary>Whether a press at this point stops at the mask.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPos) => !_target.Exists() || !_target.ContainsScreenPoint(screenPos);

    bool IHitFilter.AcceptsHit(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);

    protected override void OnCreate() => _cacheTrans = UiRect;

    protected override void OnLateUpdate()
    {
        _canRefresh = true;
        _RefreshView();
    }

    protected override void Draw(DrawList list)
    {
        var area = UiRect.Area;
        if (_targetMin == Vector3.Zero && _targetMax == Vector3.Zero)
        {
            list.DrawSprite(Sprite.White, area, Color.White);
            return;
        }

        var hole = Rect.Between(_targetMin.XY(), _targetMax.XY());
        Span<Vertex> mesh = stackalloc Vertex[Triangles.Length];
        for (var i = 0; i < mesh.Length; i++)
        {
            var rect = Triangles[i] < Corners.Length ? area : hole;
            mesh[i] = new Vertex(rect.Min + (Corners[Triangles[i] % Corners.Length] * rect.Size), Anchor.Center, Color.White);
        }

        list.DrawTriangles(Sprite.White, mesh);
    }

    private void _RefreshView()
    {
        if (_canRefresh && _cacheTrans is not null)
        {
            _canRefresh = false;
            var hole = _target.OrNull()?.BoundsIn(_cacheTrans.Node) ?? default;
            _SetTarget(hole.Min.WithZ(), hole.Max.WithZ());
        }
    }

    private void _SetTarget(Vector3 min, Vector3 max) => (_targetMin, _targetMax) = (min, max);
}
