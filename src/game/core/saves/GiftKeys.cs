namespace Tumblewick;

/// <summary>The stored flags that say that a booster's first gift has been handed over.</summary>
public static class GiftKeys
{
    public const string FireBall = "AddFreeBombProp";
    public const string Laser = "AddFreeLarseProp";
    public const string MClear = "AddFreeMClearProp";
    public const string SpriteItem = "Add3SpriteProp";
    public const string MirrorItem = "Add6MirrorProp";
    public const string HelpItem = "Add3HelpItem";
}
