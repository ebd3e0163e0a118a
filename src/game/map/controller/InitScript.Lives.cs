/*
 * Holds the lives in static fields and mirrors their count in Prefs. LoadPlayer calls LoadLives to
 * read the stored values and the tuning, LIFESAddCounter runs the timer and adds lives as it falls
 * due, and SetLifes stores a changed count at once.
 */
namespace Tumblewick;

public sealed partial class InitScript
{
    private const string LifesKey = "Lifes";
    private const string LifeTimerKey = "RestLifeTimer";
    private const string ExitDateKey = "DateOfExit";

    public static int Lifes;
    public static int CapOfLife = 5;

    /// <summary>Seconds until the next life.</summary>
    public static float RestLifeTimer;
    public static string DateOfExit = "";

    public float TotalTimeForRestLifeHours;
    public float TotalTimeForRestLifeMin;
    public float TotalTimeForRestLifeSec;

    public int GetLife()
    {
        // A stored count is loaded without a check against the cap, so a surplus is cut, and
        // saved, here.
        if (Lifes > CapOfLife)
        {
            RestoreLifes();
        }

        return Lifes;
    }

    /// <summary>
    /// Stops at the cap: with 4 lives and a cap of 5, adding 3 gives 5.
    /// </summary>
    public void AddLife(int count) => SetLifes(Math.Min(Lifes + count, CapOfLife));

    public void SpendLife(int count)
    {
        if (Lifes > 0)
        {
            SetLifes(Lifes - count);
        }
    }

    public void RestoreLifes() => SetLifes(CapOfLife);

    private static void SetLifes(int count)
    {
        Lifes = count;
        Prefs.SetInt(LifesKey, Lifes);
        Prefs.Save();
    }

    private void LoadLives()
    {
        var tuning = LevelEditorBase.Instance;
        Lifes = Prefs.GetInt(LifesKey);
        RestLifeTimer = Prefs.GetFloat(LifeTimerKey);
        DateOfExit = Prefs.GetString(ExitDateKey);
        CapOfLife = tuning.CapOfLife;
        TotalTimeForRestLifeHours = tuning.TotalTimeForRestLifeHours;
        TotalTimeForRestLifeMin = tuning.TotalTimeForRestLifeMin;
        TotalTimeForRestLifeSec = tuning.TotalTimeForRestLifeSec;
    }
}
