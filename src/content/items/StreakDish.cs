/*
 * Plays a timed serving: the tray slides in, the lid flies off, the rewards leave one by one and
 * the tray goes. One clip, serve, drives it all by node paths from the root. It is made first
 * because DimBoard takes it and AddReward adds keys to it while StreakEffDish is being filled, and
 * it is played last.
 */
namespace Tumblewick.Content;

/// <summary>A covered dish that serves the win streak's rewards at the start of a level. A longer streak has a finer dish.</summary>
public static class StreakDish
{
    private const float SeatSpacing = 1.3f;

    private static readonly Sprite[] Lids = ["boosters/dish/lid_1", "boosters/dish/lid_2", "boosters/dish/lid_3", "boosters/dish/lid_4"];
    private static readonly Sprite[] Plates = ["boosters/dish/plate_1", "boosters/dish/plate_2", "boosters/dish/plate_3", "boosters/dish/plate_4"];

    public static readonly Template Template = new("Dish_02", root =>
    {
        var serve = Clip.Once("Serve", 4.5).SlideIn("Tray", 0, -9, seconds: 0.6).SlideOut("Tray", 0, -9, at: 3.8, seconds: 0.6)
            .Pop("Caption", at: 0.35).PopOut("Caption", at: 3.7)
            .Wobble("Tray/Lid", 5, at: 0.7).SlideOut("Tray/Lid", 1.5, 5, at: 1.25, seconds: 0.4, Ease.InQuad).FadeOut("Tray/Lid", at: 1.45)
            .Pop("Tray/Rays", at: 1.4, seconds: 0.5).Spin("Tray/Rays", 0.3).FadeOut("Tray/Rays", at: 3.4, seconds: 0.5);
        root.OnLayer(DrawOrder.Interface, DrawOrder.UnderDialogs).DimBoard(serve);
        var tray = root.AddChild("Tray");
        tray.Light("Rays", "fx/rays", 9f, Palette.WarmGlow.WithAlpha(0.6f));
        var plate = tray.Sprite("Plate", Plates[0]).At(0f, -0.75f);
        var seats = tray.AddChild("Seats").At(0f, -0.1f);
        root.InPixels("Caption").At(0f, -2.2f).Ribbon("Win streak!");
        // C# runs these initialisers from top to bottom, so the seats are added from turn 4 down
        // to turn 0. CentreRewards places them from left to right in the order of the children, so
        // sorting these lines would change the row.
        var dish = root.Add(new StreakEffDish
        {
            _dishUpSpriteAry = Lids,
            _dishDownSpriteAry = Plates,
            _dishDown = plate,
            _addThrSprite = AddReward(4, "boosters/fairies"),
            _ranDelThr = AddReward(3, "boosters/breaker"),
            _addSixMirror = AddReward(2, "boosters/pots"),
            _fireBallProp = AddReward(1, "balls/fire"),
            _addFiveMoves = AddReward(0, "boosters/add_moves"),
            _dishUp = tray.Sprite("Lid", Lids[0]).At(0f, 0.62f),
        });
        root.Add<AutoDestroy>();
        // CentreRewards runs from the clip and not during the build, so that seats switched off
        // before 0.05 s count as gaps.
        root.Plays(serve.Event(0.05, dish.PlayStreakSound).Event(0.05, () => CentreRewards(seats))
            .Event(Leaves(0), dish.ItemDisappear_1).Event(Leaves(1), dish.ItemDisappear_2)
            .Event(Leaves(2), dish.ItemDisappear_3).Event(Leaves(3), dish.ItemDisappear_4).Event(Leaves(4), dish.ItemDisappear_5));

        Node AddReward(int turn, Sprite icon)
        {
            var seat = seats.AddChild($"Seat{turn}");
            seat.Sprite("Reward", icon).Scaled(1.7f).Node.SparkTrail(Palette.Gold).Scaled(0.5f);
            // The keys move the reward inside its seat and not the seat, whose position belongs to
            // CentreRewards.
            var path = $"Tray/Seats/{seat.Name}/Reward";
            serve.Punch(path, at: 1.7 + (0.08 * turn)).SlideOut(path, 0, 8, at: Leaves(turn), seconds: 0.55, Ease.InCubic).Show(path, until: Leaves(turn) + 0.55);
            return seat;
        }
    });

    /// <summary>
    /// Turns 0 to 4 leave at 2.4, 2.6, 2.8, 3.0 and 3.2. The last reward is hidden at 3.75, just
    /// before the tray starts to leave at 3.8.
    /// </summary>
    private static double Leaves(int turn) => 2.4 + (0.2 * turn);

    /// <summary>Closes the gaps left by the rewards that this streak does not give.</summary>
    private static void CentreRewards(Node seats)
    {
        var served = seats.Children.Where(seat => seat.Active).ToList();
        foreach (var (index, seat) in served.Index())
        {
            // Three rewards stand at -1.3, 0 and 1.3, two at -0.65 and 0.65, and a single one in
            // the middle.
            seat.At((index - ((served.Count - 1) / 2f)) * SeatSpacing, 0f);
        }
    }
}
