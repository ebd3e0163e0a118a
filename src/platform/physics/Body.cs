namespace Tumblewick.Platform;

/// <summary>
/// Moves its node at every physics step, and makes contacts through the node's <see cref="CircleCollider"/> while that is on.
/// A contact handler finds the node at the place of the contact. If it changes the velocity or the position, the body's step ends there.
/// </summary>
public sealed class Body : Component, IDrawGroup
{
    /// <summary>Re-parenting keeps the world position only to within rounding.</summary>
    private const float SamePlace = 0.001f;

    private Vector2 _stepVelocity;
    private Vector2 _stepStart;
    private Vector2 _stepMotion;
    private Vector2 _reached;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Multiplies <see cref="Physics.Gravity"/> for this body: 0 for a body that flies straight, negative to rise.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>A kinematic body keeps its velocity and takes no notice of gravity or impulses.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>From the node's position to where it is drawn, which trails by up to a step so that motion looks even.</summary>
    internal Vector2 DrawOffset => IsWhereItWasLeft ? (_stepStart - _reached) * (1f - Time.PhysicsStepFraction) : Vector2.Zero;

    private bool IsWhereItWasLeft => Vector2.Distance(Node.LocalToWorld.Translation, _reached) <= SamePlace;

    /// <summary>Changes the velocity by this much.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (!IsKinematic)
        {
            Velocity += impulse;
        }
    }

    void IDrawGroup.Apply(ref InheritedLook look) => look.Offset += DrawOffset;

    /// <summary>Applies gravity and answers the way that the body is to go in this step.</summary>
    internal Vector2 BeginStep(float seconds)
    {
        AddImpulse(Physics.Gravity * (GravityScale * seconds));
        _stepVelocity = Velocity;
        _stepStart = _reached = Node.LocalToWorld.Translation;
        _stepMotion = Velocity * seconds;
        return _stepMotion;
    }

    /// <summary>Moves on to a progress from 0 to 1 along the step's way, unless a handler has taken the body off it.</summary>
    internal bool TryAdvance(float progress)
    {
        if (!IsRunning || Velocity != _stepVelocity || !IsWhereItWasLeft)
        {
            return false;
        }

        if (_stepMotion != Vector2.Zero)
        {
            _reached = _stepStart + (_stepMotion * progress);
            Node.Position = new Vector3(_reached, Node.Position.Z);
        }

        return true;
    }

    internal void EndStep() => TryAdvance(1f);

    /// <summary>A body moves only while it is on, on an active node.</summary>
    protected override void OnEnable() => Physics.Add(this);

    /// <summary>A hidden body stops taking steps and, shown again, is drawn where its node is.</summary>
    protected override void OnDisable()
    {
        Physics.Remove(this);
        _stepStart = _reached;
    }
}
