namespace Tumblewick.Platform;

// The world is flat: x and y go through the full transform, z only adds up along the ancestors.
// Angles are degrees, anticlockwise.
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;
    private float _turnY;
    private bool _poseIsStale = true;
    private Matrix3x2 _localToWorld;
    private float _worldZ;

    /// <summary>The position relative to the parent, before the parent's scale and rotation; z adds up and never moves a point on screen.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetPose(ref _localPosition, value);
    }

    /// <summary>The scale relative to the parent; the z scale is carried but has no effect on drawing.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetPose(ref _localScale, value);
    }

    /// <summary>The rotation in degrees relative to the parent, anticlockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set => SetPose(ref _localRotation, value);
    }

    /// <summary>The turn about the vertical axis, seen as a narrowing: 90 is edge on, 180 a mirror image.</summary>
    public float TurnY
    {
        get => _turnY;
        set => SetPose(ref _turnY, value);
    }

    /// <summary>The position in the world; setting it works out the local position under the present parent.</summary>
    public Vector3 Position
    {
        get
        {
            RefreshPose();
            return new Vector3(_localToWorld.Translation, _worldZ);
        }
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world in degrees: the sum along the ancestors.</summary>
    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>The scale in the world: the product along the ancestors.</summary>
    public Vector3 Scale
    {
        get => _localScale * (Parent?.Scale ?? Vector3.One);
        set
        {
            var inherited = Parent?.Scale ?? Vector3.One;
            LocalScale = new Vector3(Ratio(value.X, inherited.X), Ratio(value.Y, inherited.Y), Ratio(value.Z, inherited.Z));

            static float Ratio(float wanted, float given) => given == 0f ? wanted : wanted / given;
        }
    }

    /// <summary>The transform from this node's space to the world's, worked out again only after a change of pose.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            RefreshPose();
            return _localToWorld;
        }
    }

    /// <summary>Where a world point lies in this node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix3x2.Invert(LocalToWorld, out var inverse)
        ? new Vector3(Vector2.Transform(world.XY(), inverse), world.Z - _worldZ)
        : Vector3.Zero;

    private void SetPose<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            InvalidatePose();
        }
    }

    private void InvalidatePose()
    {
        // Everything under a stale node is stale already.
        if (_poseIsStale)
        {
            return;
        }

        _poseIsStale = true;
        NotifyPoseChanged();
        foreach (var child in _children)
        {
            child.InvalidatePose();
        }
    }

    private void NotifyPoseChanged()
    {
        foreach (var component in _components)
        {
            component.OnPoseChanged();
        }
    }

    private void RefreshPose()
    {
        if (!_poseIsStale)
        {
            return;
        }

        var narrowing = _turnY == 0f ? 1f : MathF.Cos(_turnY * Maths.RadiansPerDegree);
        var matrix = Matrix3x2.CreateScale(_localScale.X * narrowing, _localScale.Y);
        if (_localRotation != 0f)
        {
            matrix *= Matrix3x2.CreateRotation(_localRotation * Maths.RadiansPerDegree);
        }

        matrix.Translation = _localPosition.XY();
        _localToWorld = Parent is null ? matrix : matrix * Parent.LocalToWorld;
        _worldZ = _localPosition.Z + (Parent?._worldZ ?? 0f);
        _poseIsStale = false;
    }
}
