namespace Tumblewick;

/// <summary>The praise word that a shot earns.</summary>
public enum DestoryBallLevel
{
    None,
    Level1,
    Level2,
    Level3,
    Level4,
    AlmostThere,
}
