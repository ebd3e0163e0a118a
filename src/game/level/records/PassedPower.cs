namespace Tumblewick;

/// <summary>A power that one launcher ball passed on to the ball behind it to make room for another, kept for the undo.</summary>
/// <param name="FromCovered">Whether the giver covered a ball of its own before it was given the new power.</param>
public sealed record PassedPower(Ball From, Ball To, bool FromCovered);
