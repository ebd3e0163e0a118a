namespace Tumblewick;

/// <summary>Counts the pets that have been freed.</summary>
public sealed class CubTarget : Target;
