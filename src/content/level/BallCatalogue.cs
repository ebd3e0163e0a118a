/*
 * Builds the table of ball kinds that LevelEditorBase holds, with the effects and decorations that
 * go with them. A kind's number is its position in the list from Kinds, so an entry put in or
 * taken out renumbers those after it, and BallHue.All must keep its six hues. Coloured,
 * TwoColoured, Power and Breakable start from Kind and then set what differs.
 */
namespace Tumblewick.Content;

/// <summary>Every kind of ball, in the order in which level files number them, and the decorations of the cell properties.</summary>
public static class BallCatalogue
{
    /// <summary>
    /// Must equal the position of "balls/any" in Kinds, because the ice block opens to the kind of
    /// this number.
    /// </summary>
    private const int RandomBall = 7;

    /// <summary>The order of each array is the one in which the ball indexes it.</summary>
    public static Template Holder { get; } = new("LevelEditorBase", root => root.Add(new LevelEditorBase
    {
        androidSharingPath = Settings.Current.AndroidSharingLink,
        iosSharingPath = Settings.Current.IosSharingLink,
        items = Kinds(),
        timingRandomSprites = [.. BallHue.All.Select(hue => Sprite.Named($"balls/timing_{hue.Art}"))],
        BallPropPre =
        [
            Decorations.FlySprite, Decorations.Rudder, Decorations.FlowerBed, Shell.Overlay, Aircraft.Carrier,
            Decorations.Bind, Decorations.Ice, Decorations.Timing, Decorations.Egg, HairBall.Tuft,
        ],
        BallPropDestroyEffPre = [BreakEffects.Ice, BreakEffects.Aircraft, BreakEffects.RudderWheel, BreakEffects.RudderHandle, BreakEffects.Bind],
        ResuceAnimalEffPre = [Pets.Rescue, Pets.Arrival, Pets.Resettled],
        CubPrefabSkelAry = Pets.Rigs,
    }));

    /// <summary>
    /// The number before each line is the position of its first entry. Six hues fill 1 to 6, 11 to
    /// 16 and 42 to 47. Their pairs, 5 + 4 + 3 + 2 + 1 = 15, fill 22 to 36.
    /// </summary>
    private static List<ItemKind> Kinds() =>
    [
        /* 0 */ new ItemKind { ballLineColor = Html(Color.White) },
        /* 1 */ .. BallHue.All.Select(hue => Coloured(hue, hue.Ball)),
        /* 7 */ Kind("balls/any", ItemColor.random),
        /* 8 */ Power(Powerups.FIRE, "balls/fire", Palette.Orange, PowerLooks.Fire),
        /* 9 */ Power(Powerups.GROW, "balls/grow", Palette.Green, PowerLooks.Grow),
        /* 10 */ Power(Powerups.WATER, "balls/water", Palette.CoolGlow, PowerLooks.Water),
        /* 11 */ .. BallHue.All.Select(hue => Coloured(hue, $"pets/{hue.Art}", ItemTypes.Cub)),
        /* 17 */ Kind("obstacles/sculpture", ItemColor.Unbreakable).With(kind => kind.onDestroyEffect = BreakEffects.Sculpture),
        /* 18 */ Breakable("obstacles/ice_block", BreakEffects.IceBlock, opensTo: RandomBall),
        /* 19 */ Breakable("obstacles/jar", BreakEffects.Jar, opensTo: GameConstants.WoodBallIdx),
        /* 20 */ Breakable("obstacles/jar_cracked", BreakEffects.Jar, opensTo: 0),
        /* 21 */ Kind("balls/any_pair", ItemColor.TwoColorRandom),
        /* 22 */ .. BallHue.All.SelectMany((first, index) => BallHue.All.Skip(index + 1).Select(second => TwoColoured(first, second))),
        /* 37 */ Kind("balls/gold", ItemColor.GoldBall, paint: Palette.Gold),
        /* 38 */ Power(Powerups.MIRROR, "balls/mirror", Palette.Cream, PowerLooks.Mirror),
        /* 39 */ Kind("balls/timing_any", ItemColor.TimingRandom),
        /* 40 */ Kind("balls/clone", color: default, ItemTypes.Clone, look: CloneBall.Swirl),
        /* 41 */ Kind("pets/any", ItemColor.random, ItemTypes.Cub),
        /* 42 */ .. BallHue.All.Select(hue => Coloured(hue, $"balls/hat_{hue.Art}")),
        /* 48 */ Kind("balls/hat_any", ItemColor.random),
        /* 49 */ Power(Powerups.TRIPLE, "balls/triple", Palette.WarmGlow, PowerLooks.Triple),
        /* 50 */ Power(Powerups.LARSER, "balls/laser", Palette.CoolGlow, look: null),
        /* 51 */ Power(Powerups.XCLEAR, "balls/cross", Palette.Pink, PowerLooks.Cross),
        /* 52 */ Power(Powerups.MICLEAR, "balls/starburst", Palette.Violet, PowerLooks.Starburst),
        /* 53 */ Kind("balls/hub", ItemColor.Unbreakable, ItemTypes.Rotation, Palette.WarmGlow, PowerLooks.Hub),
    ];

    /// <summary>
    /// Without a paint, both the burst and the line colour are white. A null look leaves the prefab
    /// null, though applyingPrefab is still set to Apply.
    /// </summary>
    private static ItemKind Kind(Sprite picture, ItemColor color, ItemTypes type = ItemTypes.Simple, Color? paint = null, Template? look = null) => new()
    {
        sprite = picture,
        color = color,
        itemType = type,
        prefab = look,
        applyingPrefab = ApplyingPrefabTypes.Apply,
        onDestroyEffect = BallBursts.Of(paint ?? Color.White),
        ballLineColor = Html(paint ?? Color.White),
    };

    /// <summary>
    /// The plain ball, the pet and the hatted ball of a hue share its colour, paint and name. They
    /// differ in picture and, for the pet, in type.
    /// </summary>
    private static ItemKind Coloured(BallHue hue, Sprite picture, ItemTypes type = ItemTypes.Simple) =>
        Kind(picture, hue.Color, type, hue.Paint).With(kind => kind.ColorName = hue.ColorName);

    /// <summary>
    /// Kinds pairs a hue only with those after it, so a pair comes up once and its picture must be
    /// named in that order. The line colour is the first hue's alone, while the burst from Kind is
    /// replaced by one in both paints.
    /// </summary>
    private static ItemKind TwoColoured(BallHue first, BallHue second) =>
        Kind($"balls/{first.Art}_{second.Art}", ItemColor.TwoColor, paint: first.Paint).With(kind =>
        {
            kind.ColorName = $"{first.ColorName}/{second.ColorName}";
            kind.onDestroyEffect = BallBursts.Of(first.Paint, second.Paint);
        });

    /// <summary>
    /// Powers share the random colour and the Extra type, so powerUp is what tells them apart.
    /// </summary>
    private static ItemKind Power(Powerups power, Sprite picture, Color paint, Template? look) =>
        Kind(picture, ItemColor.random, ItemTypes.Extra, paint, look).With(kind => kind.powerUp = power);

    /// <summary>It has no colour: a random one would have the level swap it for a plain ball, and an unbreakable one would never go.</summary>
    private static ItemKind Breakable(Sprite picture, Template breaking, int opensTo) =>
        Kind(picture, color: default, ItemTypes.Breakable).With(kind => (kind.onDestroyEffect, kind.appearBallAfterDestroyNum) = (breaking, opensTo));

    /// <summary>
    /// Gives six hex digits with no hash sign and no alpha. Red 1, green 0.5 and blue 0 make
    /// FF8000, as 127.5 rounds to the even 128.
    /// </summary>
    private static string Html(Color color) => $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    /// <summary>
    /// The share must lie from 0 to 1, as nothing is clamped: 1.2 gives 306, which X2 writes as
    /// three digits, 132.
    /// </summary>
    private static int Byte(float share) => (int)MathF.Round(share * byte.MaxValue);
}
