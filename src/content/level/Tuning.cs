namespace Tumblewick.Content;

/// <summary>The tuning holders, with the values that differ from their defaults.</summary>
public static class Tuning
{
    public static void AddTo(Node node)
    {
        node.Add(Parameters());
        node.Add(EffectVariables());
        node.Add(new GameShaderMgr { grayFntShader = new Material { Grey = true }, bmFontNormal = new Material() });
    }

    /// <summary>The lessons in the order in which the player meets them. A lesson's level must hold what it points at.</summary>
    private static GameParasConfig Parameters() => new()
    {
        NoviceGuide_DrawLine = 1,
        NoviceGuide_ChangeBall = 2,
        NoviceGuide_BirdTarget = 3,
        NoviceGuide_Bounce = 4,
        NoviceGuide_HarvestTime = 5,
        NoviceGuide_StreakBonus = 6,
        NoviceGuide_MirrorBall_Obs = 7,
        NoviceGuide_ReCall = 8,
        NoviceGuide_BigBmob_Obs = 9,
        NoviceGuide_BigBmob_Prop = 10,
        NoviceGuide_GoldLevel = 11,
        NoviceGuide_LampNode = 12,
        NoviceGuide_GoastLevel = 13,
        NoviceGuide_WinStreak = 14,
        NoviceGuide_Water_Obs = 15,
        NoviceGuide_Larse_Prop = 16,
        NoviceGuide_CombineItemFromUpBall = 17,
        NoviceGuide_CombineItemFromShotBall = 18,
        Sprite_Ball_Level = 19,
        NoviceGuide_XClear_Obs = 21,
        NoviceGuide_RandomAdd3Sprite = 22,
        NoviceGuide_CaoPing_Obs = 23,
        NoviceGuide_MultiplierLevel = 24,
        NoviceGuide_ButterBall_Obs = 25,
        NoviceGuide_MClear_Prop = 26,
        NoviceGuide_BirdCageObs = 27,
        NoviceGuide_Dish_Obs = 28,
        NoviceGuide_RandomAdd6Mirror = 30,
        NoviceGuide_Ice_Obs = 31,
        NoviceGuide_Stone_Obs = 32,
        NoviceGuide_CloneBall = 33,
        NoviceGuide_Spider_Obs = 35,
        NoviceGuide_RandomAdd3HelpItem = 36,
        NoviceGuide_BangDai_Obs = 37,
        NoviceGuide_Plane_Obs = 38,
        energyBall_BallToEnergy = 0.25f,
    };

    private static GameEffectVarMgr EffectVariables() => new()
    {
        line1_paras = AimLine.Shape,
        line2_paras = AimLine.Shape,
        line3_paras = AimLine.Shape,
        line4_paras = AimLine.Shape,
        line5_paras = AimLine.Shape,
        line6_paras = AimLine.Shape,
        BallHit_subHitPara_front3 = 0.7f,
        BallHit_subHitPara = 0.5f,
        shakeInterver = 1f,
        shakeOffset = 0.05f,
        shakeScale_bg = 0.01f,
        shakeTime_bg = 0.2f,
        shakeTime_cam = 0.2f,
        shakeTime_ui = 0.2f,
        Ladder_easeType = Ease.InOutQuad,

        // The scroll with start items is leisurely as it is; at half its speed the deepest board takes half a minute to come in.
        startItem_slowSpeed = 0.9f,
    };
}
