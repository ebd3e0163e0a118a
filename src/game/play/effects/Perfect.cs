namespace Tumblewick;

/// <summary>Shows one of its pictures, picked at random, for a moment.</summary>
public sealed class Perfect : Component
{
    private const float ShowSeconds = 2f;

    public required Sprite[] images;

    protected override void OnEnable()
    {
        var image = Node.Require<Image>();
        image.ShowAtNativeSize(Utility.PickOne(images));
        StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        Node.Active = false;
    }
}
