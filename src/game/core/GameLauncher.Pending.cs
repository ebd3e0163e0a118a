/*
 * Gives the launcher methods that throw NotImplementedException when called, so a caller gets the
 * exception and neither a ball nor any change to the ghost.
 */
namespace Tumblewick;

public sealed partial class GameLauncher
{
    public void LaunghInit() => throw new NotImplementedException();
    public Node GetOneBallFromCache() => throw new NotImplementedException();
    public void ReCacheBallQueue() => throw new NotImplementedException();
    public void RestoreGhostNode() => throw new NotImplementedException();
    public void ShowGhostCloud(bool isShow) => throw new NotImplementedException();
    public void SetBigGhostToLauncher() => throw new NotImplementedException();
}
