/*
 * Starts the same block of balls anew for each power and each pair of powers, then takes one
 * picture while aiming and one after the shot. Load hands over the powers, MergedItems holds the
 * change button to merge two of them, and Shoot does the rest for both tours.
 */
namespace Tumblewick.Playtest;

/// <summary>Each power and each merged item, while it is aimed and as it goes off.</summary>
internal static class PowerTours
{
    private const int Rows = 10;
    private const float MergeSeconds = 2.2f;

    private static readonly Powerups[] Mergeable = [Powerups.FIRE, Powerups.WATER, Powerups.MIRROR, Powerups.XCLEAR];

    public static Action<Tour>[] All => [Powers, MergedItems];

    /// <summary>Full rows with pairs of four colours.</summary>
    private static string Block => string.Join('\n', Enumerable.Range(0, Rows).Select(row =>
        string.Join(' ', Enumerable.Range(0, GameConstants.MeshesColumns - (row % 2)).Select(col => 1 + ((row + (col / 2)) % 4)))));

    private static void Powers(Tour tour)
    {
        foreach (var power in Enum.GetValues<Powerups>().Where(power => power != Powerups.NONE))
        {
            Load(tour.Game, power);
            Shoot(tour, $"power-{power}".ToLowerInvariant());
        }
    }

    private static void MergedItems(Tour tour)
    {
        foreach (var (index, first) in Mergeable.Index())
        {
            // Starting at the first power's own index pairs each with itself and those after it,
            // which gives 4 + 3 + 2 + 1 = 10 pairs and none twice in reverse.
            foreach (var second in Mergeable.Skip(index))
            {
                var name = $"item-{first}-{second}".ToLowerInvariant();
                Load(tour.Game, first, second);
                tour.Game.Hold(MainBatScript.inst._changeBtn, MergeSeconds);
                tour.Game.Wait(Tour.RestSeconds);
                Shoot(tour, name);
            }
        }
    }

    private static void Load(GameDriver game, params Powerups[] powers)
    {
        game.StartLevel(Block);
        // Powers are given one at a time, with a second of play after each, before the next is
        // set.
        foreach (var power in powers)
        {
            MainBatScript.inst.SetShotBallPower(power, isByBuyGet: true);
            GameBattleMgr.Instance.OnGameUseItemAddNewBall();
            game.Wait(1f);
        }
    }

    private static void Shoot(Tour tour, string name)
    {
        var game = tour.Game;
        // Counted before the release, because any change in the number, up or down, is the sign
        // that the shot has taken effect.
        var before = game.Balls.Count;
        // The block fills rows 0 to 9, so row 10 is the first one below it.
        game.AimAt(Rows, col: 5);
        tour.Snap($"{name}-aim", after: 0.5f);
        game.Release();
        game.WaitUntil(() => game.Balls.Count != before);
        tour.Snap(name, after: 0.45f);
    }
}
