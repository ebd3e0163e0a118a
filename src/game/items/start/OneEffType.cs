namespace Tumblewick;

/// <summary>The look of the effect on a cell that a start item changes.</summary>
public enum OneEffType
{
    Normal = 0,
    ClearBall = 1,
    LittleBomb = 2,
}
