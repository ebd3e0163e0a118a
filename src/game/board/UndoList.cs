namespace Tumblewick;

/// <summary>The lists of an undo record in which a ball's snapshot can be filed.</summary>
public static class UndoList
{
    public const string Destroyed = "destroy";

    /// <summary>The ball stays, but loses a layer or changes its kind.</summary>
    public const string Changed = "breakable";
    public const string FallingAnimal = "fallAnimalBall";
    public const string HairBallJump = "hairBall";
}
