namespace Tumblewick.Driver;

/// <summary>The game left its player with nothing to do.</summary>
public sealed class StuckException(string message) : Exception(message);
