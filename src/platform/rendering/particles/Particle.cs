namespace Tumblewick.Platform;

/// <summary>A particle as it was born. Where it is now follows from its age, and is only worked out for drawing.</summary>
internal readonly record struct Particle(
    double Born, float Life, Matrix3x2 Emitter, Vector2 Start, Vector2 Velocity, float Size, float Rotation, float Spin, Sprite Sprite, Color Color);
