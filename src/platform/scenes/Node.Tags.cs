namespace Tumblewick.Platform;

// Each node counts the tags in its subtree, so that a search for a tag passes by the branches that hold none.
public sealed partial class Node
{
    private string _tag = "";

    /// <summary>How many nodes of each tag lie in this subtree, this node included; null while there are none.</summary>
    private Dictionary<string, int>? _tagsWithin;

    public string Tag
    {
        get => _tag;
        set
        {
            if (_tag == value)
            {
                return;
            }

            if (!IsDestroyed)
            {
                for (var node = this; node is not null; node = node.Parent)
                {
                    node.AddToTagCount(_tag, -1);
                    node.AddToTagCount(value, +1);
                }
            }

            _tag = value;
        }
    }

    /// <summary>Whether a node with this tag lies in this subtree.</summary>
    internal bool HoldsTag(string tag) => _tagsWithin?.ContainsKey(tag) ?? false;

    /// <summary>Adds this subtree's tags to the counts of its ancestors, or takes them away before it leaves them.</summary>
    private void CountTagsAbove(int sign)
    {
        if (_tagsWithin is null)
        {
            return;
        }

        for (var node = Parent; node is not null; node = node.Parent)
        {
            foreach (var (tag, count) in _tagsWithin)
            {
                node.AddToTagCount(tag, sign * count);
            }
        }
    }

    private void AddToTagCount(string tag, int change)
    {
        if (tag.Length == 0)
        {
            return;
        }

        _tagsWithin ??= [];
        var count = _tagsWithin.GetValueOrDefault(tag) + change;
        if (count > 0)
        {
            _tagsWithin[tag] = count;
        }
        else
        {
            _tagsWithin.Remove(tag);
        }
    }
}
