namespace Tumblewick.Platform;

// Each node counts the tags in its subtree, and the graphics that take hits, so that a search for a tag, and the
// pointer's hit test, pass by the branches that hold none.
public sealed partial class Node
{
    private string _tag = "";

    /// <summary>How many graphics that take hits this subtree holds, this node's included.</summary>
    private int _hitTargetsWithin;

    /// <summary>How many nodes of each tag lie in this subtree, this node included; null while there are none.</summary>
    private Dictionary<string, int>? _tagsWithin;

    /// <summary>A label by which <see cref="Scenes.FindAllWithTag"/> finds nodes; the empty tag is none.</summary>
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

    /// <summary>Whether a graphic that takes hits lies in this subtree, on this node or under it.</summary>
    internal bool HoldsHitTargets => _hitTargetsWithin > 0;

    /// <summary>Adds this subtree's counts to those of its ancestors, or takes them away before it leaves them.</summary>
    private void CountWithinAbove(int sign)
    {
        for (var node = Parent; node is not null; node = node.Parent)
        {
            node._hitTargetsWithin += sign * _hitTargetsWithin;
            if (_tagsWithin is not null)
            {
                foreach (var (tag, count) in _tagsWithin)
                {
                    node.AddToTagCount(tag, sign * count);
                }
            }
        }
    }

    /// <summary>Counts a graphic of this node's that begins or stops taking hits, or that comes or goes taking them.</summary>
    internal void CountHitTarget(int change)
    {
        if (!IsDestroyed)
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                node._hitTargetsWithin += change;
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
