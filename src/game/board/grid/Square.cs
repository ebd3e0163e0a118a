namespace Tumblewick;

/// <summary>A cell of the hex grid, or one of the three launcher slots. It holds at most one ball.</summary>
public sealed partial class Square : Component
{
    public static bool waitForAnim;

    public int row;
    public int col;
    public float offset;
    public Ball? busy;
    public BoxCollider boxCollider = null!;
    public string thisName = "";
    public bool enabledWheel;

    public Ball? Busy { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }
}
