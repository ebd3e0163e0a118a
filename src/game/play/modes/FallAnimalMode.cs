namespace Tumblewick;

/// <summary>The little plane that carries a loose ball to a new cell.</summary>
public sealed partial class FallAnimalMode : Component
{
    public required Rig flyPlane;
    public required Ease startFly;

    /// <summary>The cell in which the ball will land; none while it waits.</summary>
    public Square? findNewSquare;
}
