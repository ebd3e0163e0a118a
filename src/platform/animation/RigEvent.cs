namespace Tumblewick.Platform;

/// <summary>A named moment of a rig's animation, and the animation that raised it.</summary>
public readonly record struct RigEvent(string Name, string Animation);
