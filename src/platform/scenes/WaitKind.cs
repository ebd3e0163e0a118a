/*
 * Names both what a routine waits for and the moments that resume it.
 */
namespace Tumblewick.Platform;

internal enum WaitKind
{
    Seconds,
    RealSeconds,
    Until,
    Nested,
    EndOfFrame,
    PhysicsStep,
}
