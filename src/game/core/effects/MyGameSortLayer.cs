namespace Tumblewick;

/// <summary>The sorting layers that effects may ask for; each member is named after its layer.</summary>
public enum MyGameSortLayer
{
    EffectLayer1,
    UiEffctLayer1,
    TopMost,
    BallLayers,
}
