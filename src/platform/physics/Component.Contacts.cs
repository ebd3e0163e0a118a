namespace Tumblewick.Platform;

public abstract partial class Component
{
    internal void ReportContact(Collider other)
    {
        try
        {
            OnContact(other);
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }

    /// <summary>A collider of this node has begun to touch another. Called even while this component is switched off.</summary>
    protected virtual void OnContact(Collider other)
    {
    }
}
