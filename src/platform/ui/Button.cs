namespace Tumblewick.Platform;

/// <summary>Answers clicks on any graphic that takes hits on or under its node. Sinking is only drawn: the node's pose is left to clips.</summary>
public sealed class Button : Component, IPointerHandler, IDrawGroup
{
    private const float SinkPixels = 6f;
    private const float SinkSeconds = 0.05f;
    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.9f);

    private bool _isPressed;
    private float _depth;

    public event Action? Clicked;

    /// <summary>Off, the button still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool GreysWhenUnusable { get; set; } = true;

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

    protected override void OnUpdate()
    {
        // Real time, so that the buttons of a paused game still move.
        var step = Time.FrameSeconds / SinkSeconds;
        _depth = Maths.Clamp01(_depth + (_isPressed && Sinks ? step : -step));
    }

    protected override void OnDisable() => (_isPressed, _depth) = (false, 0f);
}
