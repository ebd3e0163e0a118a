namespace Tumblewick.Platform;

/// <summary>The keys for one property of one part, and the way to tie them to that part's node.</summary>
internal readonly record struct ClipTrack(string Part, Func<Pose, Node, BoundTrack> Bind);
