namespace Tumblewick.Platform;

/// <summary>Something drawn in an interface rectangle. Override <see cref="Renderer.Draw"/> for a shape of your own.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>The node's rectangle, in which the graphic is laid out; it is added to the node on first use.</summary>
    public UiRect UiRect => field ??= Node.UiRect;

    /// <summary>Whether the pointer stops at this graphic's rectangle, however transparent the picture is.</summary>
    public bool TakesHits
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (Node is not null && !IsDestroyed)
                {
                    Node.CountHitTarget(value ? 1 : -1);
                }
            }
        }
    }

    /// <summary>Draws this graphic alone in shades of grey; a <see cref="FadeGroup"/> greys a whole branch.</summary>
    public bool Grey
    {
        get => CustomMaterial is { Grey: true };
        set => Material.Grey = value;
    }
}
