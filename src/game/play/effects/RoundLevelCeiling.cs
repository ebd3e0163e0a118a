namespace Tumblewick;

/// <summary>Takes the top border off the grid on a round level, where it would otherwise turn with the disc.</summary>
public sealed class RoundLevelCeiling : Component
{
    private const float Height = 6.7f;

    // Late in the first frame, because the grid builder reads the level in its own start callback.
    protected override void OnLateUpdate()
    {
        Enabled = false;
        if (Battle.IsTargetRoundGame())
        {
            Node.SetParent(null);
            Node.At(0f, Height).Rotated(0f);
        }
    }
}
