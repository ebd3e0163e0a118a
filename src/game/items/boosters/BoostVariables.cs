namespace Tumblewick;

/// <summary>Booster switches that stay on until a game is lost.</summary>
public static class BoostVariables
{
    /// <summary>The launcher holds a third ball.</summary>
    public static bool ExtraSwitchBallsBoost;

    /// <summary>A rainbow ball waits in the launcher.</summary>
    public static bool ColorBallBoost;

    public static bool AimBoost;

    public static void ResetBoosts()
    {
        ExtraSwitchBallsBoost = false;
        ColorBallBoost = false;
        AimBoost = false;
    }
}
