namespace Tumblewick.Platform;

/// <summary>A component that takes the presses on graphics of its node and under it, unless a nearer handler is on.</summary>
public interface IPointerHandler
{
    /// <summary>A press has begun on a graphic of this node or under it, and no nearer handler took it.</summary>
    void OnPointerDown()
    {
    }

    /// <summary>The press that this took has ended, wherever the pointer is now.</summary>
    void OnPointerUp()
    {
    }

    /// <summary>After <see cref="OnPointerUp"/>, when the pointer is still over the handler.</summary>
    void OnPointerClick()
    {
    }
}
