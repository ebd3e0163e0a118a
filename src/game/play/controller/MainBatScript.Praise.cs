namespace Tumblewick;

// Praise words and the fireworks of a win.
public sealed partial class MainBatScript
{
    public required Template gameVictoryPrefab;
    public bool isPlayGameVictory;

    /// <summary>Logs why each praise word is shown.</summary>
    public bool IsShowWordEffInfo;

    /// <summary>The highest word shown in this level; each is shown once, in rising order.</summary>
    private DestoryBallLevel _currentWordEffLevel;

    private bool _isTopLineLowerTopBg;

    /// <summary>The word that a shot earns by its chain reactions, the pets that it freed, and the streak.</summary>
    public static DestoryBallLevel PraiseFor(int chain, int birds, int combo) => (chain, birds, combo) switch
    {
        _ when chain > 4 || birds > 4 || combo > 15 => DestoryBallLevel.Level3,
        _ when chain > 2 || birds > 2 || combo > 10 => DestoryBallLevel.Level2,
        _ when birds == 2 || combo > 5 => DestoryBallLevel.Level1,
        _ => DestoryBallLevel.None,
    };

    /// <summary>Notes whether the top of the grid is in view from the start, in which case reaching it earns no word.</summary>
    public void InitTopLineIsLowerTopBg() => _isTopLineLowerTopBg = Panel.IsLineLowerPanelTopBg();

    public void IsPlayWordEff()
    {
        if (!GameBattleMgr.G_IsCanShowWordEffect || GameBattleMgr.G_IsShowWordEffect || GameBattleMgr.G_IsShowNewPlayerGuide || Panel.IsHaveWordEffImg())
        {
            return;
        }

        if (!_isTopLineLowerTopBg && Panel.IsLineLowerPanelTopBg())
        {
            PlayWordEff(DestoryBallLevel.AlmostThere);
        }
        else if (State == GameState.Playing && !StopControl && CatapultBall is { } ball && Battle.CheckBallCanShot(ball, false))
        {
            PlayWordEff(PraiseFor(GameBattleMgr.G_lastShotChainEffectNum, GameBattleMgr.G_lastShotSaveBirdNum, GameBattleMgr.G_lastComboCount));
        }
    }

    public void PlayWordEff(DestoryBallLevel wordEffLevel)
    {
        if (wordEffLevel <= _currentWordEffLevel || State is GameState.WinProccess or GameState.OutOfMoves || Menus.IsOpen(Menus.Play) || Menus.IsOpen(Menus.Win))
        {
            return;
        }

        _currentWordEffLevel = wordEffLevel;
        ShowDeBugInfo(wordEffLevel);
        GameBattleMgr.G_IsShowWordEffect = true;
        Panel.ShowWordEffImg(wordEffLevel);
        Battle.SetLastShotDestroyBallLevel(wordEffLevel);
    }

    /// <summary>Starts the fireworks, in front of the interface.</summary>
    public void PlayVictoryEff()
    {
        var fireworks = gameVictoryPrefab.Instantiate(Vector3.Zero);
        fireworks.LocalScale = Vector3.One;
        fireworks.Name = gameVictoryPrefab.Name;
        fireworks.SetParent(Node);
        fireworks.Require<GameVictory>().ChangeRenderOrder(true);
        isPlayGameVictory = true;
    }

    /// <summary>Puts the fireworks behind the interface.</summary>
    public void ChangeVictoryEff() => Node.Find(gameVictoryPrefab.Name)?.Require<GameVictory>().ChangeRenderOrder(false);

    private void ShowDeBugInfo(DestoryBallLevel wordEffLevel)
    {
        if (!IsShowWordEffInfo)
        {
            return;
        }

        var (chain, birds, combo) = (GameBattleMgr.G_lastShotChainEffectNum, GameBattleMgr.G_lastShotSaveBirdNum, GameBattleMgr.G_lastComboCount);
        string[] reasons = wordEffLevel switch
        {
            DestoryBallLevel.Level1 => ["Nice: ", $"打击一次，释放2只小鸟: {birds == 2}", $"连击超过5次以上: {combo > 5}"],
            DestoryBallLevel.Level2 =>
                ["Amazing: ", $"打击一次，形成了3-4次的连锁反应 : {chain is 3 or 4}", $"打击一次，释放3-4只小鸟 : {birds is 3 or 4}", $"连击超过10次以上 : {combo > 10}"],
            DestoryBallLevel.Level3 =>
                ["Awesome: ", $"打击一次，形成了大于5次及以上的连锁反应 : {chain > 4}", $"打击一次，释放5只及以上小鸟 : {birds > 4}", $"连击超过15次以上 : {combo > 15}"],
            _ => [],
        };

        if (reasons.Length > 0)
        {
            Array.ForEach(reasons, Log.Info);
            Log.Info("--------------------------------------");
        }
    }
}
