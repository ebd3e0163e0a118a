namespace Tumblewick;

public sealed partial class Lamp : Component
{
    public static Lamp? Instance;

    public required Animator anim;
    public required Node lightningEffect;
    public required MeshRenderer _fillWater;
    public required Node _waterLv;
    public required Template starEffPrefab;
    public required Node bombEffPrefab;
    public required Node rippleContainer;
    public required Template fillEnergyEffPrefab;
    public required Template fillEnergyFlyEffPrefab;
    public required Template handBallFillFlyEffPrefab;

    public float _fillPercent;
    public bool lockTouch;
    public bool _isApplyEffect;

    public float FillPercent { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }
}
