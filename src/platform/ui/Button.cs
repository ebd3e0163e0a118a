namespace Tumblewick.Platform;

/// <summary>Answers clicks on any graphic that takes hits on or under its node. Sinking is only drawn: the node's pose is left to clips.</summary>
public sealed class Button : Component, IPointerHandler, IDrawGroup
{
    private const float SinkPixels = 6f;
    private const float SinkSeconds = 0.05f;
    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.9f);

    private bool _isPressed;
    private float _depth;

    /// <summary>Raised when a press that began on the button ends over it, if the button is interactable then.</summary>
    public event Action? Clicked;

    /// <summary>Off, the button still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a button that is not interactable is drawn in grey, with everything under it.</summary>
    public bool GreysWhenUnusable { get; set; } = true;

    /// <summary>Whether the button's drawing sinks and darkens a little while it is held down.</summary>
    public bool Sinks { get; set; } = true;

    void IPointerHandler.OnPointerDown() => _isPressed = Interactable;

    void IPointerHandler.OnPointerUp() => _isPressed = false;

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    void IDrawGroup.Apply(ref InheritedLook look)
    {
        look.Grey |= !Interactable && GreysWhenUnusable;
        if (_depth > 0f)
        {
            look.Offset -= new Vector2(0f, _depth * SinkPixels * MathF.Abs(Node.Scale.Y));
            look.Tint *= Color.Lerp(Color.White, PressedTint, _depth);
        }
    }

    /// <summary>Eases the drawn sink in or out by a fixed step each frame.</summary>
    protected override void OnUpdate()
    {
        // Real time, so that the buttons of a paused game still move.
        var step = Time.FrameSeconds / SinkSeconds;
        _depth = Maths.Clamp01(_depth + (_isPressed && Sinks ? step : -step));
    }

    /// <summary>A button that is hidden while held comes back at rest.</summary>
    protected override void OnDisable() => (_isPressed, _depth) = (false, 0f);
}
