namespace Tumblewick.Platform;

public sealed partial class Node
{
    /// <summary>This node's interface rectangle, which is added when it is first asked for.</summary>
    public UiRect UiRect => GetOrAdd<UiRect>();
}
