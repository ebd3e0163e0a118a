namespace Tumblewick.Driver;

/// <summary>The game logged an error, or did not do what a scenario waited for.</summary>
public sealed class ScenarioException(string message) : Exception(message);
