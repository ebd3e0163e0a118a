/*
 * Offers a static Initialize whose call ends in a NotImplementedException.
 */
namespace Tumblewick.Utilities;

public sealed partial class Loom
{
    public static void Initialize() => throw new NotImplementedException();
}
