namespace Tumblewick.Platform;

/// <summary>A component that, while it is on, changes how its node and everything below are drawn.</summary>
public interface IDrawGroup
{
    /// <summary>Changes the look that the node and everything under it inherit, once in each frame that is drawn.</summary>
    void Apply(ref InheritedLook look);
}
