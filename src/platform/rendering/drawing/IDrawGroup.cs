namespace Tumblewick.Platform;

/// <summary>A component that, while it is on, changes how its node and everything below are drawn.</summary>
public interface IDrawGroup
{
    void Apply(ref InheritedLook look);
}
