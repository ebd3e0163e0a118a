/*
 * Pairs a time in a clip with the callback fired there.
 */
namespace Tumblewick.Platform;

internal readonly record struct ClipEvent(float Time, Action<ClipPlayer, Clip> Fire);
