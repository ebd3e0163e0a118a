namespace Tumblewick;

/// <summary>Holds a part of an effect back for a moment whenever the effect is switched on.</summary>
public sealed class Delay : Component
{
    public Node? child { get; set; }
    public float delayTime { get; set; } = 1f;

    protected override void OnEnable()
    {
        if (child.Exists())
        {
            child.Active = false;
            CallDelayed(DelayFunc, delayTime);
        }
    }

    private void DelayFunc() => child.OrNull()?.Active = true;
}
