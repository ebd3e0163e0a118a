namespace Tumblewick;

/// <summary>Marks a ball or an effect that a running power is about to remove.</summary>
public sealed class WaitForDestroyComponent : Component;
