namespace Tumblewick;

/// <summary>The centre of a triangle of patch balls, remembered so that a grass triangle keeps its colour.</summary>
public sealed class ThreeBallPosInfo
{
    public Vector3 pos;
    public int colorSave;

    /// <summary>The triangle has been drawn in the current rebuild.</summary>
    public bool isActive;
}
