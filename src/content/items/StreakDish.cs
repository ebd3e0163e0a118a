namespace Tumblewick.Content;

/// <summary>A covered dish that serves the win streak's rewards at the start of a level. A longer streak has a finer dish.</summary>
public static class StreakDish
{
    private static readonly Sprite[] Lids = ["boosters/dish/lid_1", "boosters/dish/lid_2", "boosters/dish/lid_3", "boosters/dish/lid_4"];
    private static readonly Sprite[] Plates = ["boosters/dish/plate_1", "boosters/dish/plate_2", "boosters/dish/plate_3", "boosters/dish/plate_4"];

    public static readonly Template Template = new("Dish_02", root =>
    {
        var tray = root.OnLayer(DrawOrder.InterfaceEffects).AddChild("Tray");
        tray.Light("Rays", "fx/rays", 9f, Palette.WarmGlow);
        var plate = tray.Sprite("Plate", Plates[0]).At(0f, -0.75f);
        var serve = Clip.Once("Serve", 4.5).SlideIn("Tray", 0, -9, seconds: 0.6).SlideOut("Tray", 0, -9, at: 3.8, seconds: 0.6)
            .Wobble("Tray/Lid", 5, at: 0.7).SlideOut("Tray/Lid", 1.5, 8, at: 1.25, seconds: 0.5)
            .Pop("Tray/Rays", at: 1.4, seconds: 0.5).Spin("Tray/Rays", 0.3).FadeOut("Tray/Rays", at: 3.4, seconds: 0.5);
        var dish = root.Add(new StreakEffDish
        {
            _dishUpSpriteAry = Lids,
            _dishDownSpriteAry = Plates,
            _dishDown = plate,
            _addThrSprite = AddReward(4, 0f, "boosters/fairies"),
            _ranDelThr = AddReward(3, -1.9f, "boosters/breaker"),
            _addSixMirror = AddReward(2, -0.95f, "boosters/pots"),
            _fireBallProp = AddReward(1, 0.95f, "balls/fire"),
            _addFiveMoves = AddReward(0, 1.9f, "boosters/add_moves"),
            _dishUp = tray.Sprite("Lid", Lids[0]).At(0f, 0.62f),
        });
        root.Add<AutoDestroy>();
        root.Plays(serve.Event(0.05, dish.PlayStreakSound).Event(Leaves(0), dish.ItemDisappear_1).Event(Leaves(1), dish.ItemDisappear_2)
            .Event(Leaves(2), dish.ItemDisappear_3).Event(Leaves(3), dish.ItemDisappear_4).Event(Leaves(4), dish.ItemDisappear_5));

        Node AddReward(int turn, float x, Sprite icon)
        {
            var place = tray.AddChild($"Place{turn}").At(x, -0.22f);
            var reward = place.Sprite("Reward", icon).Scaled(1.35f).Node;
            reward.SparkTrail(Palette.Gold).Scaled(0.6f);
            serve.Punch($"Tray/{place.Name}", at: 1.7 + (0.08 * turn)).SlideOut($"Tray/{place.Name}", 0, 9, at: Leaves(turn), seconds: 0.55);
            return reward;
        }
    });

    private static double Leaves(int turn) => 2.4 + (0.2 * turn);
}
