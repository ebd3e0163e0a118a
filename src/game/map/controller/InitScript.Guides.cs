namespace Tumblewick;

// The map's guide overlay, and the guide to the box awards.
public sealed partial class InitScript
{
    private const string BoxGuideKey = "OpenBoxAwardLevel";
    private const int BoxGuideStep = 1037;
    private const int ThirdMultiplierLead = 15;
    private const float BoxSpotlightScale = 1.5f;
    private const float BoxSpotlightDelay = 0.15f;
    private const float BoxTextDrop = 150f;
    private const float GoldLevelTipSeconds = 1f;

    private static readonly Vector2 BoxSpotlightSize = new(2000f, 4000f);

    /// <summary>The overlay. Its <see cref="FadeGroup"/> decides whether it catches touches.</summary>
    public required Node _newPlayerGuide;
    public required Animator _newPlayerGuideAnima;

    /// <summary>The spotlight: a dark sheet with a hole in its middle.</summary>
    public required UiRect _roundUIMask;

    /// <summary>The guide's text, which is moved by its parent.</summary>
    public required Label _guideTest;
    public required Node _arrowObj;
    public required UiRect _touchMask;

    private bool _isShowBoxGuide;
    private MapLevel? _boxAwardMapLevel;

    public static bool HasSeenBoxAwardGuide => Prefs.GetInt(BoxGuideKey) != 0;

    public bool GetMapNewPlayerGuideActive() => _newPlayerGuide.Exists() && _newPlayerGuide.ActiveInHierarchy;

    /// <summary>Starts the overlay's way out, which ends in <see cref="CloseGuide"/>.</summary>
    public void HideNewPlayGuideAnima()
    {
        if (_newPlayerGuideAnima.Node.ActiveInHierarchy)
        {
            _newPlayerGuideAnima.Play("NoviceGuideOut");
        }
    }

    public void CloseGuide()
    {
        _newPlayerGuide.Active = false;
        FinishHarvestGuide();
    }

    public void ShowBoxAwardGuide(MapLevel levelObj)
    {
        SetGuideCatchesTouches(true);
        _arrowObj.Active = false;
        _boxAwardMapLevel = levelObj;
        _roundUIMask.Scaled(BoxSpotlightScale).Size = BoxSpotlightSize;
        CallDelayed(SetNoviceGuidePos, BoxSpotlightDelay);
        if (HasSeenBoxAwardGuide)
        {
            DismissGuide();
            return;
        }

        Prefs.SetInt(BoxGuideKey, 1);
        OpenGuide("Reach the create and pick amazing rewards", onMap: () => _isShowBoxGuide = true);
        DataReportMgr.Instance.LogNoviceStepEvent(BoxGuideStep);
        Log.Info("Show");
    }

    /// <summary>Says for a moment that a gold level cannot be played again.</summary>
    public void ShowGoldLevelTip()
    {
        if (!MenuManager.Instance.GoldLevelTipActive())
        {
            MenuManager.Instance.ShowGoldLevelTip();
            CallDelayed(HideGoldLevelTip, GoldLevelTipSeconds);
        }
    }

    private static void HideGoldLevelTip() => MenuManager.Instance.HideGoldLevelTip();

    /// <summary>Marks as seen the guides of the levels that the player has left behind.</summary>
    private static void SkipPassedGuides()
    {
        var tuning = GameParasConfig.Instance;
        (string Key, int Level)[] guides =
        [
            (HarvestGuideStartKey, tuning.NoviceGuide_HarvestTime),
            (HarvestGuideEndKey, tuning.NoviceGuide_HarvestTime),
            (GuideKeys.Undo, tuning.NoviceGuide_ReCall),
            (GuideKeys.FireBall, tuning.NoviceGuide_BigBmob_Prop),
            (GuideKeys.Laser, tuning.NoviceGuide_Larse_Prop),
            (GuideKeys.MClear, tuning.NoviceGuide_MClear_Prop),
            (GuideKeys.WinStreak, tuning.NoviceGuide_WinStreak),
            (GuideKeys.Multiplier, tuning.NoviceGuide_MultiplierLevel),
            (GuideKeys.TripleMultiplier, tuning.NoviceGuide_MultiplierLevel + ThirdMultiplierLead),
            ("NoviceGuideForRandomDelTri", tuning.NoviceGuide_RandomDelTri),
            (GuideKeys.SpriteItem, tuning.NoviceGuide_RandomAdd3Sprite),
            (GuideKeys.MirrorItem, tuning.NoviceGuide_RandomAdd6Mirror),
            (GuideKeys.HelpItem, tuning.NoviceGuide_RandomAdd3HelpItem),
        ];

        foreach (var (key, _) in guides.Where(guide => guide.Level < LevelsMap.HighestLevel))
        {
            Prefs.SetInt(key, 1);
        }
    }

    /// <summary>Puts the map in front, runs what the guide does there first, and shows the overlay with its text.</summary>
    private void OpenGuide(string text, Action? onMap = null, bool playsIn = true)
    {
        Menus.Hide(Menus.Play);
        State = GameState.Map;
        onMap?.Invoke();
        _newPlayerGuide.Active = true;
        if (playsIn)
        {
            ShowNewPlayGuideAnima();
        }

        _guideTest.Text = text;
        LevelsMap._instance.SetFingerObjActive(false);
    }

    private void ShowNewPlayGuideAnima() => _newPlayerGuideAnima.Play("NoviceGuide");

    private void DismissGuide()
    {
        HideNewPlayGuideAnima();
        isShowGoldEff = false;
        SetGuideCatchesTouches(true);
    }

    private void SetGuideCatchesTouches(bool catches) => _newPlayerGuide.Require<FadeGroup>().TakesHits = catches;

    private void SetNoviceGuidePos()
    {
        if (_boxAwardMapLevel.Exists())
        {
            var box = _newPlayerGuide.ToLocal(_boxAwardMapLevel.Node.Position);
            _roundUIMask.At(box.X, box.Y);
            _guideTest.Node.Parent?.At(0f, box.Y - BoxTextDrop);
        }
    }
}
