/*
 * Offers a static Initialize whose call ends in a NotImplementedException.
 */
namespace Tumblewick.Services;

public static partial class ServiceMgr
{
    public static void Initialize() => throw new NotImplementedException();
}
