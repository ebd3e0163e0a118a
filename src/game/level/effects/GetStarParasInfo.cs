namespace Tumblewick;

public sealed record GetStarParasInfo
{
    public int starNum;

    /// <summary>The star is restored by an undo.</summary>
    public bool isRecall;

    /// <summary>The star uses its short animation.</summary>
    public bool isSimple;
}
