namespace Tumblewick;

public sealed partial class InitScript
{
    public static int Lifes;
    public static int CapOfLife = 5;

    /// <summary>Seconds until the next life.</summary>
    public static float RestLifeTimer;
    public static string DateOfExit = "";

    public float TotalTimeForRestLifeHours;
    public float TotalTimeForRestLifeMin;
    public float TotalTimeForRestLifeSec;
}
