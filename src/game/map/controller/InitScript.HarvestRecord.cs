namespace Tumblewick;

// The bank's countdown and boosts as they are stored, so that they run on while the player is away.
public sealed partial class InitScript
{
    /// <summary>Has <see cref="SimpleRecordTime"/> work out the seconds left from the stored record.</summary>
    public const int FromStoredRecord = -99;

    private const string HarvestTimeKey = "HarvestTime";
    private const string RecordKey = "SimpleRecordTime";
    private const string GoldBoostKey = "HarvestTimeAddPercent30Gold";
    private const string TimeBoostKey = "HarvestTimeReducePercent50Time";
    private const string NoCountdownYet = "0";
    private const int LastLevelWithoutRecord = 3;

    private static bool HasGoldBoost => Prefs.GetInt(GoldBoostKey) > 0;

    private static bool HasTimeBoost => Prefs.GetInt(TimeBoostKey) > 0;

    private static int NowInSeconds => DataReportMgr.Instance.ConvertDateTimeInt(Time.LocalNow);

    /// <summary>1 for the gold boost, 2 for the time boost, 3 for both.</summary>
    public int GetHarvestTimePropState() => (HasGoldBoost ? 1 : 0) + (HasTimeBoost ? 2 : 0);

    /// <summary>Stores the seconds left together with the present time.</summary>
    public void SimpleRecordTime(int timeLeft)
    {
        if (timeLeft == FromStoredRecord)
        {
            var (age, left) = ParseSimpleRecordTime();
            timeLeft = Math.Max(0, left - age);
        }

        Prefs.SetString(RecordKey, $"{NowInSeconds}|{timeLeft}");
        SaveHarvestTime(timeLeft);
    }

    private static void SaveHarvestTime(int seconds)
    {
        Prefs.SetInt(HarvestTimeKey, seconds);
        Prefs.Save();
    }

    /// <summary>The record's age and the seconds left in it. A missing or unreadable one counts as made now, with none left.</summary>
    private static (int Age, int Left) ParseSimpleRecordTime() =>
        Prefs.GetString(RecordKey).Split('|') is [var first, var second, ..] && int.TryParse(first, out var at) && int.TryParse(second, out var left)
            ? (Math.Max(0, NowInSeconds - at), left)
            : (0, 0);

    /// <summary>Uses the boosts up.</summary>
    private static void KeepHarvestTimePropRestTime(int pass)
    {
        if (pass != ReadyNow)
        {
            Prefs.SetInt(GoldBoostKey, Math.Max(0, Prefs.GetInt(GoldBoostKey) - pass));
            Prefs.SetInt(TimeBoostKey, Math.Max(0, Prefs.GetInt(TimeBoostKey) - pass));
        }
    }

    private void PassHarvestTime(int seconds)
    {
        GameTime = Math.Max(0, GameTime - seconds);
        KeepHarvestTimePropRestTime(seconds);
    }

    private void RestoreHarvestTime()
    {
        GameTime = Prefs.GetInt(HarvestTimeKey);
        PassHarvestTime(ParseSimpleRecordTime().Age);

        // Without a new record the same span would come off the boosts again at the next visit.
        SimpleRecordTime(GameTime);
    }

    /// <summary>A running countdown stands still while the window is minimised, so it starts again from the record.</summary>
    private void CatchUpHarvestTime()
    {
        if (_timeCountDownCoroutine is { IsRunning: true } && !IsHarvestShowUnderWay)
        {
            RestoreHarvestTime();
            UpdateHarvestTime();
        }
    }

    /// <summary>Stores the seconds that the label shows, if it shows a countdown.</summary>
    private void RecordHarverstTime()
    {
        if (LevelsMap.HighestLevel <= LastLevelWithoutRecord)
        {
            return;
        }

        if (TimeCountDownStr.Text == NoCountdownYet)
        {
            PassHarvestTime(PassGameTime);
            TimeLeft = GameTime;
            ShowTimeLeft();
        }

        if (ClockText.Parse(TimeCountDownStr.Text) is { } seconds)
        {
            var (hours, minutes, rest) = (seconds / ClockText.SecondsPerHour, seconds % ClockText.SecondsPerHour / ClockText.SecondsPerMinute, seconds % ClockText.SecondsPerMinute);
            Log.Info($"lastTime:{hours:00}{minutes:00}{rest:00}");
            Log.Info($"Hour:{hours} .minute:{minutes} ,second:{rest}");
            SaveHarvestTime(seconds);
        }
    }
}
