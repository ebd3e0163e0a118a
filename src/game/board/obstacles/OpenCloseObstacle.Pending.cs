/*
 * Throws NotImplementedException on each call, before any open or closed state changes.
 */
namespace Tumblewick;

public sealed partial class OpenCloseObstacle
{
    public void OpenOrClose() => throw new NotImplementedException();
}
