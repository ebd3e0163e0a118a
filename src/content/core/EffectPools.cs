namespace Tumblewick.Content;

/// <summary>
/// The effects that play lends out by the dozen, with the most copies of each that a busy level shows at once: a large
/// fall, a fire ball's blast, a streak of gold. Their pools are filled while the entry screen is up.
/// </summary>
internal static class EffectPools
{
    public static IReadOnlyList<(Template Effect, int Copies)> Sizes { get; } =
    [
        (BallBursts.Explosion, 40),
        (BallBursts.DestroySparks, 50),
        (BallBursts.Fallen, 40),
        (BallBursts.Smoke, 50),
        (BallBursts.FireExplosion, 40),
        (BallBursts.Miss, 2),
        (Pots.Landing, 40),
        (Popups.Gold, 50),
        (LampView.BurstEnergy, 45),
        (AimLine.LaserMark, 30),
        (ChipShower.Chip, 10),
        (AwardLooks.Flying, 3),
        (AwardLooks.Trail, 2),
        (PowerBlasts.Fire, 4),
        (PowerBlasts.Mirror, 4),
        (Pets.Rescue, 6),
        (Pets.Arrival, 6),
        (Pets.Resettled, 6),
        (SmallGhost.Footprint, 8),
        (BreakEffects.Grass, 10),
        (BreakEffects.Butter, 10),
        (BreakEffects.Ice, 8),
        (BreakEffects.Jar, 10),
        (BreakEffects.Sculpture, 8),
        (BreakEffects.Aircraft, 10),
        (BreakEffects.RudderWheel, 4),
        (BreakEffects.RudderHandle, 4),
        (BreakEffects.Bind, 6),
    ];
}
