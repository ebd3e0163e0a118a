namespace Tumblewick.Platform;

public abstract partial class Component
{
    /// <summary>What the draw list does with the component, settled once by its type, so that a walk of the scene asks no component for its type.</summary>
    internal readonly DrawRoles DrawRole;

    /// <summary>Settles once, by the component's type, what the draw list does with it.</summary>
    protected Component() =>
        DrawRole = (this is SortingGroup ? DrawRoles.SortingGroup : DrawRoles.None)
            | (this is IDrawGroup ? DrawRoles.Group : DrawRoles.None)
            | (this is Renderer ? DrawRoles.Renderer : DrawRoles.None);

    [Flags]
    internal enum DrawRoles : byte
    {
        None = 0,
        SortingGroup = 1,
        Group = 2,
        Renderer = 4,
    }
}
