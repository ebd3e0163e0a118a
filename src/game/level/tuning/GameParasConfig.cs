namespace Tumblewick;

/// <summary>The levels that introduce each feature, the gifts that come with them, volumes, and the timings of the map. Times are in seconds.</summary>
public sealed class GameParasConfig : Component
{
    private const int StartItemTipLead = 5;

    /// <summary>Rebuilds the power-ball preview even when the landing cell is unchanged.</summary>
    public bool Debug_DrawLineBallSqure;

    /// <summary>How much of the lamp a launcher ball fills.</summary>
    public float energyBall_BallToEnergy;

    public float musicAudioVolume = 1f;
    public float soundAudioVolume = 1f;
    public int soundFallFazhenLimit = 10;

    // A wall bounce pays the base plus an increment that grows during the level, up to the cap.
    public int ReflectGetGold = 50;
    public int ReflectGetGold_max = 55;
    public int ReflectCurrentAdd;

    // The level that introduces each ball or obstacle; from then on a hat may turn into it.
    public int NoviceGuide_MirrorBall_Obs;
    public int NoviceGuide_BigBmob_Obs;
    public int Sprite_Ball_Level;
    public int NoviceGuide_Water_Obs;
    public int NoviceGuide_CloneBall;
    public int NoviceGuide_CaoPing_Obs;
    public int NoviceGuide_Spider_Obs;
    public int NoviceGuide_Ice_Obs;
    public int NoviceGuide_Plane_Obs;
    public int NoviceGuide_BangDai_Obs;

    // The level of each of the other lessons.
    public int NoviceGuide_DrawLine;
    public int NoviceGuide_ChangeBall;
    public int NoviceGuide_Bounce;
    public int NoviceGuide_BirdTarget;
    public int NoviceGuide_BirdCageObs;
    public int NoviceGuide_GoldLevel;
    public int NoviceGuide_GoastLevel;
    public int NoviceGuide_ButterBall_Obs;
    public int NoviceGuide_Dish_Obs;
    public int NoviceGuide_XClear_Obs;
    public int NoviceGuide_Stone_Obs;
    public int NoviceGuide_ReCall;
    public int NoviceGuide_WinStreak;
    public int NoviceGuide_CombineItemFromUpBall;
    public int NoviceGuide_CombineItemFromShotBall;
    public int NoviceGuide_BigBmob_Prop;
    public int NoviceGuide_Larse_Prop;
    public int NoviceGuide_MClear_Prop;
    public int NoviceGuide_LampNode;
    public int NoviceGuide_StreakBonus;
    public int NoviceGuide_MultiplierLevel;
    public int NoviceGuide_RandomDelTri;
    public int NoviceGuide_RandomAdd3Sprite;
    public int NoviceGuide_RandomAdd6Mirror;
    public int NoviceGuide_RandomAdd3HelpItem;
    public int NoviceGuide_HarvestTime;

    // The shots after which the undo and the lamp lessons begin.
    public int NoviceGuide_CanReCallStep = 2;
    public int LampGuide_ChangeLampStep = 2;

    public int Give_ReCall_Prop_Num = 5;
    public int Give_BigBomb_Prop_Num = 5;
    public int Give_Larse_Prop_Num = 5;
    public int Give_MClear_Prop_Num = 5;
    public int Give_RandomAdd3Sprite_Prop_Num = 5;
    public int Give_RandomAdd6Mirror_Prop_Num = 5;
    public int Give_RandomAdd3HelpItem_Prop_Num = 5;

    /// <summary>Seconds for which one harvest boost lasts.</summary>
    public int HarvestTimePropCanUseTime = 28800;

    public int HarvestTimeGetBaseGold = 1000;

    /// <summary>From this level on, an earned star uses its short animation.</summary>
    public int GetStar_FlyStarSimpleLevel = 21;

    public float MapStatueMoveToTopTime = 0.5f;
    public float MapStatueMoveToCenterStayTime = 0.5f;
    public float MapStatueMoveToHarvestTime = 0.8f;
    public float ChangeMapTime = 0.18f;
    public float CloseMapEffTime = 0.15f;
    public float DelayShowLoadBg = 0.3f;
    public float DelayLoadGameScene = 0.3f;
    public float DelayShowAllMapItem = 0.3f;
    public float DelayShowMenuPlay = 1f;
    public float DelayHideLoadingBg = 0.8f;
    public float DelayTimeForPlayMaxEff = 1f;
    public float NewPlayMaxEffTime = 0.8f;
    public float DelayTimeForMoveCharacter = 1f;

    private static GameParasConfig? instance;

    /// <summary>The level of the first start item.</summary>
    public int NoviceGuide_MinStartItemLevel =>
        Math.Min(NoviceGuide_RandomAdd3Sprite, Math.Min(NoviceGuide_RandomAdd6Mirror, NoviceGuide_RandomAdd3HelpItem));

    /// <summary>From this level on, the play dialog hints at the start items to come.</summary>
    public int NoviceGuide_StartItemCanUseTipLevel => Math.Max(1, NoviceGuide_MinStartItemLevel - StartItemTipLead);

    public static GameParasConfig Instance => instance.OrLog("LogicBehaviourMgr null!");

    protected override void OnCreate() => instance = this;
}
