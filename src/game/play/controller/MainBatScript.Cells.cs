namespace Tumblewick;

// The links between cells and balls, and the neighbours of a cell.
public sealed partial class MainBatScript
{
    /// <summary>The balls of the grid when their neighbours were last looked up.</summary>
    public Ball[] fixedBalls = [];

    /// <summary>When not 0, the game time at which empty cells are linked to the balls on them, once.</summary>
    public float dropDownTime;
}
