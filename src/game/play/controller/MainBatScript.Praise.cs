namespace Tumblewick;

// Praise words and the fireworks of a win.
public sealed partial class MainBatScript
{
    public required Template gameVictoryPrefab;
    public bool isPlayGameVictory;

    /// <summary>Logs why each praise word is shown.</summary>
    public bool IsShowWordEffInfo;
}
