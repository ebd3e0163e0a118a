namespace Tumblewick;

/// <summary>The game's sorting layers.</summary>
public static class DrawOrder
{
    public const string Background = "Background";
    public const string Balls = "BallLayers";
    public const string Effects = "EffectLayer1";
    public const string Falling = "Ghost";
    public const string Interface = "UI layer";
    public const string InterfaceEffects = "UiEffctLayer1";
    public const string TopMost = "TopMost";

    /// <summary>The order on the interface layer of a show that covers the battle panel but not a dialog opened meanwhile.</summary>
    public const int UnderDialogs = 140;

    public static void Define() =>
        SortingLayers.Define(Background, SortingLayers.Default, Balls, Falling, Effects, Interface, InterfaceEffects, TopMost);
}
