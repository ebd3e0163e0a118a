namespace Tumblewick;

/// <summary>Slides its ball from one launcher slot to another.</summary>
public sealed partial class BouncerEffct : Component
{
    /// <summary>The row shift of the cell to which the ball was last linked.</summary>
    public float offset;
}
