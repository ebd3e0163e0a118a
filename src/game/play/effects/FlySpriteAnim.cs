namespace Tumblewick;

/// <summary>A sprite freed from a ball: it hovers, is sent to another ball, and strikes it.</summary>
public sealed partial class FlySpriteAnim : Component
{
    /// <summary>The ball that it flies to; none while it hovers.</summary>
    public Node? FindClearBall;

    public bool _isLocalPos;

    /// <summary>The end of the flight, in the space of the sprite's parent.</summary>
    public Vector3 _targetPos;

    public bool targetBallIsFlySprite;

    /// <summary>The cell of the ball that freed it.</summary>
    public (int Row, int Col) originBallPos;

    /// <summary>The target that the level appoints for this sprite has been used.</summary>
    public bool isFindAppointBall;
}
