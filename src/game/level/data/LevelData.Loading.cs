namespace Tumblewick;

public static partial class LevelData
{
    private const int FirstLevel = 1;

    /// <summary>Reads the level stored as "OpenLevel" and hands its rows and columns to the callback.</summary>
    /// <returns>False if the file is malformed. That has been logged, and the map is being loaded.</returns>
    public static bool LoadLevel(Action<int, int> Callback)
    {
        var openLevel = Prefs.GetInt(SaveKeys.OpenLevel);
        var level = Controller.currentLevel = openLevel == 0 ? FirstLevel : openLevel;
        var goldPaid = GameMgr.Instance.GoldPaidForTry;
        GameMgr.Instance.GoldPaidForTry = 0;
        try
        {
            LoadDataFromLocal(level);
        }
        catch (LevelFormatException fault)
        {
            Log.Error(fault.Message);
            AbandonLevel(refund: goldPaid);
            return false;
        }

        Callback(maxRows, maxCols);
        Log.Info($"当前版本号: {GameBattleMgr.G_CurGameLvVersion} ，当前关卡：{level}");
        GameMgr.Instance.startLevelSinceStartUp = Time.RealNow;
        return true;
    }

    /// <summary>Reads a level's file, or the first level's when it has none.</summary>
    public static bool LoadDataFromLocal(int n)
    {
        var text = ReadLevelFile(n);
        if (text is null)
        {
            Log.Error($"没有关卡： {n} , 将使用第一关");
            n = FirstLevel;
            text = ReadLevelFile(n);
        }

        try
        {
            ProcessGameDataFromString(text ?? throw new LevelFormatException("its file is missing"));
            return true;
        }
        catch (LevelFormatException fault)
        {
            throw new LevelFormatException($"Level {n} cannot be read: {fault.Message}", fault);
        }
    }

    private static string? ReadLevelFile(int level)
    {
        var updated = $"{GameConstants.GamePassFileDir}{level}.txt";
        return GameMgr.Instance.GlobalIsUpdate() && File.Exists(updated) ? File.ReadAllText(updated) : Assets.ReadText($"Levels/{level}.txt");
    }

    /// <summary>Stills a level that has no grid to play on, and takes the player back to the map.</summary>
    private static void AbandonLevel(int refund)
    {
        InitScript.Instance.AddGems(refund);
        Controller.Enabled = false;
        DrawLine.Instance.Enabled = false;
        StartGameItemMgr.instance.CallOff();
        Menus.Hide(Menus.LevelPanel);
        GameBattleMgr.isLastGameWin = false;
        LevelsMap._instance.OrNull()?.haveLoadGameScene = true;
        Scenes.Load(SceneNames.Map);
    }
}
