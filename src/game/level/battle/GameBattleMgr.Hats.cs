using static Tumblewick.Consts.GameConstants;

namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const int CommonWeight = 4;
    private const int RareWeight = 2;
    private const int BeltOfOneHit = 1041;

    private static readonly HatSpecial[] HatSpecials =
    [
        new("MirrorBall", config => config.NoviceGuide_MirrorBall_Obs, CommonWeight, Kind: MirrorBallIdx),
        new("FireBall", config => config.NoviceGuide_BigBmob_Obs, CommonWeight, Kind: FireBallIdx),
        new("SpriteBall", config => config.Sprite_Ball_Level, CommonWeight, Property: (int)PropBallEnum.FlySpriteBall),
        new("WaterBall", config => config.NoviceGuide_Water_Obs, CommonWeight, Kind: WaterBallIdx),
        new("CloneBall", config => config.NoviceGuide_CloneBall, RareWeight, Kind: CloneBallIdx),
        new("CloudBall", config => config.NoviceGuide_CaoPing_Obs, RareWeight, Property: (int)PropBallEnum.CloudObstacle),
        new("SpiderBall", config => config.NoviceGuide_Spider_Obs, RareWeight, Property: (int)PropBallEnum.SpiderWebBall),
        new("IceBall", config => config.NoviceGuide_Ice_Obs, RareWeight, Property: (int)PropBallEnum.Translucent),
        new("FlyPlaneBall", config => config.NoviceGuide_Plane_Obs, RareWeight, Property: (int)PropBallEnum.FallAnimalBall),
        new("ShotMore", config => config.NoviceGuide_BangDai_Obs, RareWeight, Property: BeltOfOneHit),
    ];

    private HatSpecial[] _hatBallPropTypeAry = [];
    private int[] _hatBallWeightAry = [];
    private int _allHatBallWeight;

    /// <summary>Lists what a hat may turn into at this level. Specials that unlock at the same level all count as the first of them.</summary>
    public void HatBallCanChangePropBall()
    {
        var config = GameParasConfig.Instance;
        var canUseProp = HatSpecials.Select(special => special.UnlockLevel(config)).Where(level => level <= Controller.currentLevel).Order();
        _hatBallPropTypeAry = [.. canUseProp.Select(level => HatSpecials.First(special => special.UnlockLevel(config) == level))];
        _hatBallWeightAry = [.. _hatBallPropTypeAry.Select(special => special.Weight)];
        _allHatBallWeight = _hatBallWeightAry.Sum();
    }

    /// <summary>Makes the ball that was under a destroyed hat: a special, or a plain ball while none is unlocked.</summary>
    public void HatBallCraeteBall(Vector3 pos, ItemColor itemColor, Square? ballSquare)
    {
        var special = _hatBallPropTypeAry.ElementAtOrDefault(GetRandomIndexLinear(_hatBallWeightAry, _allHatBallWeight));
        var kind = special?.Kind is { } index ? Kinds[index] : Kinds.Find(plain => plain.color == itemColor && plain.itemType == ItemTypes.Simple);
        var ball = Board.createBall(pos, itemColor, newball: false, row: 1, kind, [special?.Property ?? 0]);
        ballSquare.OrNull()?.Busy = ball;
    }

    /// <summary>Something that a hat may hide: a kind of its own, or a cell property on a plain ball.</summary>
    private sealed record HatSpecial(string Name, Func<GameParasConfig, int> UnlockLevel, int Weight, int? Kind = null, int Property = 0);
}
