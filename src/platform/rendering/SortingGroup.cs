namespace Tumblewick.Platform;

/// <summary>
/// Draws its node and everything below as one thing: at its own layer and order, in tree order, under its colour and material.
/// Switching it off hides all of it.
/// </summary>
public class SortingGroup : Renderer
{
    protected internal override void Draw(DrawList list)
    {
    }
}
