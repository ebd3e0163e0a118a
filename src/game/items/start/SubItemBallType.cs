namespace Tumblewick;

/// <summary>What one start item does to its cell.</summary>
public enum SubItemBallType
{
    DelBall = 0,
    SpriteBall = 1,
    Small = 2,
    RowBomb = 3,
    ColBomb = 4,
    Bomb = 5,
    AddMoves = 6,
    HelpRandType = 7,
}
