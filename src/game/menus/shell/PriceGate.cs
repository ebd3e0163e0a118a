namespace Tumblewick;

/// <summary>Greys the button on its node while the player cannot pay for it.</summary>
public sealed class PriceGate : Component
{
    public required Func<int> Price { get; init; }

    protected override void OnLateUpdate() => Node.Require<Button>().Interactable = InitScript.Gems >= Price();
}
