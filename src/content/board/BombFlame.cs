namespace Tumblewick.Content;

/// <summary>
/// Draws a fire ball's flame as long as the ball's pace, so that it only shows while the ball flies or falls, and keeps the
/// fuse's spark on the fuse while the flame's side of the look turns.
/// </summary>
internal sealed class BombFlame : Component
{
    /// <summary>A shot flies at about 30 units a second; from this pace on the flame is drawn whole.</summary>
    private const float FullPace = 20f;
    private const float LeastPace = 0.05f;
    private const float NarrowestWidth = 0.7f;
    private const float EmbersPerSecond = 90f;

    private Body? _body;

    public required Node Flame { get; init; }

    public required Node Fuse { get; init; }

    public required ParticleSystem Embers { get; init; }

    protected override void OnLateUpdate()
    {
        if (Node.Parent is { } picture)
        {
            Fuse.Rotation = picture.Rotation;
        }

        if (!_body.Exists())
        {
            _body = Node.Parent?.Parent?.Get<Body>();
        }

        var pace = _body.Exists() ? Math.Clamp(_body.Velocity.Length() / FullPace, 0f, 1f) : 0f;
        Flame.Active = pace >= LeastPace;
        Flame.LocalScale = new Vector3(float.Lerp(NarrowestWidth, 1f, pace), pace, 1f);
        Embers.Rate = EmbersPerSecond * pace;
    }
}
