namespace Tumblewick.Driver;

/// <summary>How one try at a level ended.</summary>
/// <param name="IsWon">The target was reached.</param>
/// <param name="Stars">The stars that the score earned.</param>
/// <param name="MovesLeft">Before they were shot off as bonus balls.</param>
/// <param name="Score">With the bonus balls.</param>
public sealed record LevelResult(bool IsWon, int Stars, int MovesLeft, int Score);
