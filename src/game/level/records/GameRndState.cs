namespace Tumblewick;

/// <summary>How far the current shot has come.</summary>
public enum GameRndState
{
    None,
    RndAimStart,
    RndAimMoving,
    RndShotStart,
    RndEnd,
}
