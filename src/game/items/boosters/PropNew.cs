namespace Tumblewick;

/// <summary>The notice on a map level at which a booster or start item becomes available.</summary>
public sealed class PropNew : Component
{
    /// <summary>The kind to announce; the map sets it just before it creates the notice.</summary>
    public static BoostType propType;

    public required Sprite[] _propImageAry;
    public required SpriteRenderer _prop1;
    public required SpriteRenderer _prop2;
    public required SpriteRenderer _prop3;
    public required SpriteRenderer _prop4;
    public required SpriteRenderer _prop5;

    /// <summary>The level whose play dialog follows the notice, or -1.</summary>
    private int _openLevel = -1;

    /// <summary>Raised by the notice's clip when it ends.</summary>
    public void ShowMenuPlay()
    {
        if (_openLevel != -1)
        {
            LevelsMap._instance.ShowNextMenu(_openLevel);
        }

        Node.Destroy();
    }

    protected override void OnEnable()
    {
        var levels = GameParasConfig.Instance;
        (var picture, _openLevel) = propType switch
        {
            BoostType.FireBall => (0, levels.NoviceGuide_BigBmob_Prop),
            BoostType.LarseShot => (1, levels.NoviceGuide_Larse_Prop),
            BoostType.MIClear => (2, levels.NoviceGuide_MClear_Prop),
            BoostType.RandomAdd3Sprite => (3, levels.NoviceGuide_RandomAdd3Sprite),
            BoostType.RandomAdd6Mirror => (4, levels.NoviceGuide_RandomAdd6Mirror),
            BoostType.RandomAdd3HelpItem => (5, levels.NoviceGuide_RandomAdd3HelpItem),
            _ => (0, _openLevel),
        };
        _prop1.Sprite = _prop2.Sprite = _prop3.Sprite = _prop4.Sprite = _prop5.Sprite = _propImageAry[picture];
    }
}
