namespace Tumblewick.Platform;

/// <summary>
/// Draws its node and everything below as one thing: at its own layer and order, in tree order, under its colour and material.
/// Switching it off hides all of it.
/// </summary>
public class SortingGroup : Renderer
{
    /// <summary>A group draws nothing of its own; its children are drawn at its place in the order.</summary>
    protected internal override void Draw(DrawList list)
    {
    }
}
