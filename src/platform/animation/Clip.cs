/*
 * Declares the clip type that ClipPlayer looks up by name.
 */
namespace Tumblewick.Platform;

public sealed class Clip
{
}
