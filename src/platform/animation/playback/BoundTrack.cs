namespace Tumblewick.Platform;

/// <summary>A track tied to its node. One with a setter of its own has no channel.</summary>
internal readonly record struct BoundTrack(Channel? Channel, Action<float> Sample);
