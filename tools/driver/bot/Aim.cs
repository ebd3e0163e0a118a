namespace Tumblewick.Driver;

/// <summary>A way to shoot, and where the ball then comes to rest.</summary>
/// <param name="Direction">From the launcher.</param>
/// <param name="Landing">The cell in which the ball stops.</param>
/// <param name="Struck">The cell of the ball that it meets; at the ceiling, the landing cell.</param>
/// <param name="IsBank">The ball bounces off a wall on its way.</param>
internal sealed record Aim(Vector2 Direction, Square Landing, Square Struck, bool IsBank);
