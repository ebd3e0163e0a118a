namespace Tumblewick.Platform;

/// <summary>A track tied to its node.</summary>
internal readonly record struct BoundTrack(Channel Channel, Action<float> Sample);
