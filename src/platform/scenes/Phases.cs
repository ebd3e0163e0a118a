/*
 * Gives each component callback a bit of its own, so one value can hold several together.
 */
namespace Tumblewick.Platform;

/// <summary>The callbacks of a component.</summary>
[Flags]
internal enum Phases
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateUpdate = 1 << 6,
    Disable = 1 << 7,
    Destroyed = 1 << 8,
}
