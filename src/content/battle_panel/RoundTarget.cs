namespace Tumblewick.Content;

/// <summary>Fills the target card on a round level, which has nothing to count.</summary>
internal sealed class RoundTarget : Component
{
    public required Node Picture { get; init; }

    protected override void OnLateUpdate() => Picture.Active = GameBattleMgr.Instance.IsTargetRoundGame();
}
