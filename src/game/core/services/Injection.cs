namespace Tumblewick;

/// <summary>An object that a level script reaches by name.</summary>
public sealed record Injection(string name, object value);
