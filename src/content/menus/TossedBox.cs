namespace Tumblewick.Content;

/// <summary>Fades an opened prize box as it falls below the lowest row, so that no heap of them covers the dialog's foot.</summary>
internal sealed class TossedBox : Component
{
    private const float FadeFromY = -290f;
    private const float GoneAtY = -430f;

    private FadeGroup Fade => field ??= Node.GetOrAdd<FadeGroup>();

    protected override void OnLateUpdate() => Fade.Alpha = Math.Clamp((Node.LocalPosition.Y - GoneAtY) / (FadeFromY - GoneAtY), 0f, 1f);
}
