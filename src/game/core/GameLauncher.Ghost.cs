namespace Tumblewick;

public sealed partial class GameLauncher
{
    private const float GhostSlideSeconds = 0.48f;

    /// <summary>Holds the big ghost and its cloud; a ghost level borrows it and must give it back before it unloads.</summary>
    public required Node ghostNode { get; init; }

    public required Rig ghost_big { get; init; }
    public required Node ghost_cloud { get; init; }

    /// <summary>Takes the big ghost back and parks it. This also runs before any scene is unloaded, which would destroy it.</summary>
    public void RestoreGhostNode()
    {
        SetBigGhostToLauncher();
        ghostNode.Position = OutOfSight;
    }

    public void SetBigGhostToLauncher() => ghostNode.SetParent(Node);

    public void ShowGhostCloud(bool isShow) => ghost_cloud.Active = isShow;

    private void HandleBigEvent(RigEvent moment)
    {
        switch (moment.Name)
        {
            case "end_m1":
                Tween.Move(ghost_big.Node, ghost_big.Node.Position.WithX(0f), GhostSlideSeconds, Ease.Linear);
                break;
            case "end_m3":
                SetBigGhostToLauncher();
                ghost_big.Node.Active = false;
                break;
            case "normalend2" or "normalend3":
                GameBattleMgr.G_BigGhostNormalAniName = Utility.GetRanHitValue(0.5f) ? "normal_2" : "normal_3";
                break;
        }
    }
}
