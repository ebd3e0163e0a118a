namespace Tumblewick.Platform;

/// <summary>A component that hears of presses on its node's collider. Interface under the pointer shields the world.</summary>
public interface IWorldPointerHandler
{
    /// <summary>A press has begun on the node's collider, with no interface under the pointer.</summary>
    void OnWorldPress()
    {
    }

    /// <summary>The pointer has slid off the collider during the press, or has lifted from it after a tap.</summary>
    void OnWorldLeave()
    {
    }

    /// <summary>The press has ended over the collider on which it began.</summary>
    void OnWorldTap()
    {
    }
}
