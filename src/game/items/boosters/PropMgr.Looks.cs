/*
 * Pictures are found through parallel arrays: PictureOf looks up a kind's position in a list of
 * kinds and returns the sprite at that position. Names and descriptions are dictionaries that the
 * two Init methods empty and fill again, so running them twice gives the same entries.
 */
namespace Tumblewick;

// Names, descriptions and pictures.
public sealed partial class PropMgr
{
    /// <summary>The kinds in the order of <see cref="AwardImageAry"/>.</summary>
    private static readonly BoostType[] AwardKinds =
    [
        BoostType.Gold, BoostType.ColorBallBoost, BoostType.AddFiveBall, BoostType.ReCallProp, BoostType.FireBall,
        BoostType.FreeHarvest, BoostType.FreeUseProp, BoostType.OnePointTowTimesProp, BoostType.OnePointFiveTimesProp,
        BoostType.OnePointSenvenTimesProp, BoostType.TowTimeProp, BoostType.RandomDelTri, BoostType.RandomAdd3Sprite,
        BoostType.RandomAdd6Mirror, BoostType.RandomAdd3HelpItem,
    ];

    /// <summary>The kinds in the order of <see cref="PropIntroImageAry"/> and <see cref="PropIntroTitleImageAry"/>.</summary>
    private static readonly BoostType[] IntroKinds =
    [
        BoostType.FireBall, BoostType.RandomDelTri, BoostType.RandomAdd3Sprite, BoostType.RandomAdd6Mirror,
        BoostType.RandomAdd3HelpItem, BoostType.LarseShot, BoostType.MIClear,
    ];

    public Sprite GetPropImg(BoostType awardType) => PictureOf(awardType, AwardKinds, AwardImageAry);

    /// <summary>
    /// A box award outside the enum becomes AddExtraBall, which AwardKinds lacks, so it ends with
    /// the picture at index 1.
    /// </summary>
    public Sprite GetPropImg(BoxAwardType awardType) => GetPropImg(ChangeBoxAwardToBoost(awardType));

    public Sprite GetPropIntroIconImg(BoostType awardType) => PictureOf(awardType, IntroKinds, PropIntroImageAry);

    public Sprite GetPropIntroTitleImg(BoostType awardType) => PictureOf(awardType, IntroKinds, PropIntroTitleImageAry);

    /// <summary>
    /// Both arrays must keep the same order, and pictures must be at least as long as kinds.
    /// FireBall is at index 4 among the awards but 0 among the introductions, so a kind inserted in
    /// one list needs its sprite at the same place.
    /// </summary>
    private static Sprite PictureOf(BoostType kind, BoostType[] kinds, Sprite[] pictures)
    {
        if (Array.IndexOf(kinds, kind) is >= 0 and var index)
        {
            return pictures[index];
        }

        Log.Error("没找到匹配图片:" + kind);
        // The fallback is the second picture: the place of ColorBallBoost for awards and of
        // RandomDelTri for introductions.
        return pictures[1];
    }

    private void InitPropName()
    {
        PropName.Clear();
        // Walks the enum by number, both ends included, so kinds numbered outside this range get
        // no name.
        for (var kind = BoostType.ExtraSwitchBallsBoost; kind <= BoostType.AddExtraBall; kind++)
        {
            PropName[kind] = kind == BoostType.Gold ? "Add Gold" : kind.ToString();
        }
    }

    /// <summary>
    /// A kind left out here, such as FreeHarvest, would show an empty description in the shop.
    /// </summary>
    private void InitPropDesc()
    {
        PropDesc.Clear();
        PropDesc[BoostType.ExtraSwitchBallsBoost] = "Shows extra ball";
        PropDesc[BoostType.ColorBallBoost] = "Matches with any color";
        PropDesc[BoostType.AimBoost] = "Aim Boost";
        PropDesc[BoostType.Gold] = "Add Gold";
        PropDesc[BoostType.FireBall] = "Lets use the BOMB to burst surrounding bubbles. Perfect for extending a streak!";
        PropDesc[BoostType.PlantBall] = "PlantBall";
        PropDesc[BoostType.WaterBall] = "WaterBall";
        PropDesc[BoostType.TripleBall] = "TripleBall";
        // The 5 is fixed text; UseAddFivePropBoost adds LevelEditorBase's ExtraFailedMoves, so
        // change the two together.
        PropDesc[BoostType.AddFiveBall] = "Give you the 5 extra moves!";
        PropDesc[BoostType.AddExtraBall] = "Give you extra moves!";
        PropDesc[BoostType.RandomDelTri] = "A bubble will break 3 bubbles and let it fall on level start!";
        PropDesc[BoostType.RandomAdd3Sprite] = "A bublle will add 3 fairies into your level!";
        PropDesc[BoostType.RandomAdd6Mirror] = "A bubble will create 6 magic pots into your level!";
        PropDesc[BoostType.RandomAdd3HelpItem] = "A bubble will become 3 skills into your level!";
        PropDesc[BoostType.LarseShot] = "A beam that bursts every bubble in its way!";
        PropDesc[BoostType.XClear] = "Fires rockets along all four diagonals!";
        PropDesc[BoostType.MIClear] = "Fires rockets in all six directions!";
    }
}
