namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    public required Node _fingerObj;
    public required Rig _fingerAnima;
    public float _moveLineMoveDistanceForNovice = 50f;
    public float _moveLineForDrawLine = 1.5f;
    public float _moveLineForBonuce = 1.5f;

    /// <summary>The aim line follows <see cref="fingerPos"/> instead of the player.</summary>
    public bool isNeedExtraDrawLine;

    /// <summary>The player cannot aim until the level's lesson has shown.</summary>
    public bool isNeedLimitDrawLine;

    /// <summary>The guide finger's screen position.</summary>
    public Vector2 fingerPos;
}
