namespace Tumblewick.Platform;

/// <summary>One property of one node, as the clips of one player drive it.</summary>
internal abstract class Channel
{
    /// <summary>Readies it for the tracks that are about to be sampled.</summary>
    public abstract void Begin();

    /// <summary>Writes what the tracks made of it. If none keyed it, it goes back to rest once.</summary>
    public abstract void Commit(float deltaSeconds);

    /// <summary>Blends from the present value into whatever follows.</summary>
    public abstract void StartBlend(float seconds);

    /// <summary>Lets code take the property over at once.</summary>
    public abstract void LetGo();
}
