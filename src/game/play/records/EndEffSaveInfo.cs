namespace Tumblewick;

/// <summary>A ball that lies in a pot, and the animation at whose end it pays.</summary>
public sealed record EndEffSaveInfo(Animator anmator, Ball ballObj);
