namespace Tumblewick.Platform;

/// <summary>Something drawn in an interface rectangle. Override <see cref="Renderer.Draw"/> for a shape of your own.</summary>
public abstract class Graphic : Renderer
{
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

    public bool Grey
    {
        get => CustomMaterial is { Grey: true };
        set => Material.Grey = value;
    }
}
