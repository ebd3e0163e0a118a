namespace Tumblewick;

/// <summary>A start item that the play dialog offers, with the guide that introduces it and the gift that follows on the next level.</summary>
internal sealed record StartItem(BoostType Kind, int GuideLevel, string GuideKey, int GuideStep, string GuideText, string GiftKey, int GiftCount)
{
    public static StartItem[] All =>
    [
        new(
            BoostType.RandomAdd3Sprite, Config.NoviceGuide_RandomAdd3Sprite, GuideKeys.SpriteItem, GuideStep: 1041,
            "Create 3 fairies with  free Fairy Jar to begin your level!", GiftKeys.SpriteItem, Config.Give_RandomAdd3Sprite_Prop_Num),
        new(
            BoostType.RandomAdd6Mirror, Config.NoviceGuide_RandomAdd6Mirror, GuideKeys.MirrorItem, GuideStep: 1042,
            "Create  6 magic pots to begin your level!", GiftKeys.MirrorItem, Config.Give_RandomAdd6Mirror_Prop_Num),
        new(
            BoostType.RandomAdd3HelpItem, Config.NoviceGuide_RandomAdd3HelpItem, GuideKeys.HelpItem, GuideStep: 1043,
            "Create 3 props with free prop turntable to begin your level!", GiftKeys.HelpItem, Config.Give_RandomAdd3HelpItem_Prop_Num),
    ];

    public bool IsGuideDone => Prefs.GetInt(GuideKey) != 0;

    private static GameParasConfig Config => GameParasConfig.Instance;

    public static StartItem? IntroducedOn(int level) => Array.Find(All, item => item.GuideLevel == level);

    /// <summary>Hands out the gift that is due on a level, once.</summary>
    public static void GiveGiftOn(int level)
    {
        if (Array.Find(All, item => item.GuideLevel + 1 == level && Prefs.GetInt(item.GiftKey) == 0) is { } due)
        {
            Prefs.SetInt(due.GiftKey, 1);
            PropMgr.Instance.AddPropNum(due.Kind, due.GiftCount);
        }
    }
}
