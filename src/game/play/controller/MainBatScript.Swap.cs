namespace Tumblewick;

// The swap button.
public sealed partial class MainBatScript
{
    /// <summary>The centre of the circle on which the launcher's balls travel.</summary>
    public required Node _changeBtn;

    public float _changeRadis = 0.78f;
}
