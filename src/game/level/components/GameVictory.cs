namespace Tumblewick;

/// <summary>The ribbons and fireworks of a win.</summary>
public sealed partial class GameVictory : Component
{
    public required Node _caidai01 { get; init; }
    public required Node _caidai02 { get; init; }
    public required Node _caidai03 { get; init; }
    public required Node _yanhuaZi { get; init; }
    public required Node _yanhuaLan { get; init; }
    public required Node _yanhuaHong { get; init; }
    public required Node _yanhuaHuang { get; init; }
    public required Node _yanhuaZiXiao { get; init; }
}
