/*
 * Assembles the interface of a level under one root node and hands its pieces to a single
 * BattlePanel component. Register stores the template, and Build fills a root: each part's
 * constructor adds its own nodes, and then the nodes, animators, labels and templates that the
 * parts expose are copied into the component's fields. The buttons are made before that component
 * exists, so their handlers look it up through Panel at the moment of the tap. The tap sheets for
 * skipping and for the energy hint have no class of their own and are built here.
 */
namespace Tumblewick.Content;

/// <summary>The interface over a level. It is put together from its parts, back to front.</summary>
public static class BattlePanelView
{
    /// <summary>
    /// Build is passed as a delegate, and the template gives it the root to fill. The name comes
    /// from Menus, so whoever opens the panel must use the same constant.
    /// </summary>
    public static Template Template { get; } = new(Menus.LevelPanel, Build);

    /// <summary>The panel, for buttons, which are made before it is.</summary>
    internal static BattlePanel Panel => BattlePanel.Instance;

    /// <summary>
    /// GameContent.Boot calls this before it loads the entry scene, so the template is known by the
    /// time a scene can ask for it.
    /// </summary>
    public static void Register() => Templates.Register(Template);

    /// <summary>
    /// The order of the statements matters twice: siblings added later are drawn over earlier ones,
    /// and the component at the end can take only nodes that already exist.
    /// </summary>
    private static void Build(Node root)
    {
        root.Stretched();
        // The lamp comes first and so lies behind the bars, the flying awards and the words, while
        // the guide comes last and covers them all.
        var lamp = new LampView(root);
        var top = new TopBar(root);
        var bottom = new BottomBar(root);
        // The stream of coins is hidden when it is made and switches itself off again when its
        // clip ends, so it has to be activated anew for each pour.
        var goldStream = AwardLooks.AddGoldStream(root);
        var flyingAwards = root.Group("CurrentAwardState");
        var petArrivals = root.Stage("PanelSaveAnimalEff");
        var starEffects = root.Group("StarEffPan").With(panel => panel.Add<AutoAdaptUi>());
        var words = new PraiseWords(root);
        var logo = new WinLogo(root);
        var tapSkip = AddTapSkip(root);
        var energyHint = AddEnergyHint(root);
        var guide = new GuideOverlay(root);
        var (stars, target, streak) = (top.Stars, top.Target, top.Streak);

        // Added last, because its fields are filled from the finished parts. The star images are
        // collected once, here, and includeInactive is needed because the three gold marks start
        // hidden: without it the list would hold the plaque and three sockets, but not the marks,
        // four images in place of seven. The calls to Sparks, Confetti and Twinkles are not
        // lookups: each adds a new hidden node to the stage behind the words, so calling one again
        // would add another effect.
        root.Add(new BattlePanel
        {
            _panelTop = top.Root.UiRect,
            _panelTopBg = top.Background,
            _panelTopAnima = top.Slide,
            _panelBottom = bottom.Root,
            _panelBtmAnima = bottom.Slide,
            _tempGemText = top.Gold,
            goldUIIconTrans = top.GoldIcon,
            addGoldEff = Popups.Gold,
            addGoldBallEff = AwardLooks.GoldBallCoin,
            PanelSaveAnimalEff = petArrivals,
            SpriteFlyMoveCurve = Ease.InOutSine,
            SpriteFlyMoveSpeed = 10f,

            StarsObject = stars.Marks,
            _starParentObj = stars.Root,
            _starPanImgs = [.. stars.Root.GetAllInChildren<Image>(includeInactive: true)],
            _starEffPan = starEffects.UiRect,
            _fullStarEff = StarPlaque.FullEffect,
            _simpleStarEff = StarPlaque.SimpleEffect,
            _starAnimationName = [StarPlaque.ShineClip],
            _starParentMoveTime = 0.3f,

            target_icon = target.Root,
            targetAni = target.Pulse,
            TargetChangeObjs = [.. target.PulsingParts],
            _targetNode = target.Pets,
            _clearTargetNode = target.Clear,
            _goldTargetNode = target.Gold,
            _goastTargetNode = target.Ghost,
            _targetIcons = TargetCard.Icons("pets"),
            _clearTargetIcons = TargetCard.Icons("clear"),
            _goldTargetIcons = TargetCard.Icons("gold"),
            _goastTargetIcons = TargetCard.Icons("ghost"),

            _streakBonusObj = streak.Root,
            StreakBonusState = streak.Lights,
            lightImages = StreakMeter.LitMarks,
            _AwardImages = AwardLooks.Icons,
            StreakAward = streak.Award,
            ExtraStreakAward = streak.Award[StreakMeter.Extra],
            StreakNextAward = streak.NextAward,
            ExtraStreakNextAward = streak.NextAward[StreakMeter.Extra],
            _tempCurrentAward = streak.SlidingAward,
            _tempNextAward = streak.SlidingNextAward,
            CurrentAwardState = flyingAwards,
            _flyingAward = AwardLooks.Flying,
            StreakAwardTrail = AwardLooks.Trail,
            _streakBounsMoveGoldEffObj = goldStream.UiRect,

            _lampNode = lamp.Root,
            lampNodeAni = lamp.Rise,
            lampBookEff = lamp.Book,
            ripple_Ball = lamp.Orb,
            lampBoolLightEffct = lamp.BookLight,
            _panLampDestroyBall = lamp.Button,
            _energyGuideGo = energyHint,

            _bottomBg = bottom.Shelf,
            _fullPropTip = bottom.FullTip,
            fireBallPropObj = bottom.FireBall,
            _fireBallBtnLock = bottom.FireBall[BottomBar.Lock],
            _fireBallBtnInfo = bottom.FireBall[BottomBar.Info],
            _fireBallBtnIcon = bottom.FireBall["Icon"],
            _larsePropObj = bottom.Laser,
            _larseBtnLock = bottom.Laser[BottomBar.Lock],
            _larseBtnInfo = bottom.Laser[BottomBar.Info],
            _mClearPropObj = bottom.MClear,
            _mClearBtnLock = bottom.MClear[BottomBar.Lock],
            _mClearBtnInfo = bottom.MClear[BottomBar.Info],
            _recallObj = bottom.Undo.Node,
            _recallBtn = bottom.Undo,
            _recallBtnLock = bottom.Undo.Node[BottomBar.Lock],
            _recallBtnInfo = bottom.Undo.Node[BottomBar.Info],
            _recallPropPrice = bottom.UndoPrice,
            _recallPropNum = bottom.UndoCount,

            _battlePanelAnimator = words.Animator,
            _wordEffLevel1 = words.Nice,
            _wordEffLevel2 = words.Amazing,
            _wordEffLevel2Particle = words.Sparks(0, Palette.Pink),
            _wordEffLevel3 = words.Awesome,
            _wordEffLevel3Particle1 = words.Sparks(0, Palette.Gold),
            _wordEffLevel3Particle2 = words.Confetti(),
            _wordEffLevel4 = words.AlmostThere,
            _wordEffLevel4Particle1 = words.Sparks(-1.8f, Palette.CoolGlow),
            _wordEffLevel4Particle2 = words.Sparks(1.8f, Palette.CoolGlow),
            _wordEffLevel4Particle3 = words.Twinkles(),

            _tapSkipObj = tapSkip,
            _preWinAnim = logo.Root,
            _win1 = logo.Backdrop,
            _win2 = logo.Banner,

            _guideObj = guide.Root,
            _guideObjAnima = guide.Animator,
            _maskObj = guide.Mask,
            _roundUIMask = guide.Spotlight,
            _touchMask = guide.TouchArea,
            _arrowObj = guide.Arrow,
            _guideText = guide.Text,
            _fingerObj = guide.Finger.Node,
            _fingerAnima = guide.Finger,
        });
    }

    /// <summary>
    /// Covers the panel with a hidden sheet that takes a tap anywhere. The handler is a lambda, so
    /// Panel is read on the tap; reading it here would come before the component is added.
    /// </summary>
    private static Node AddTapSkip(Node root)
    {
        var skip = root.TapSheet("TapSkip", () => Panel.SkipWinLogic()).Hidden().Node;
        // The empty path makes the clip act on the label itself, so the text blinks and the sheet
        // around it does not change.
        skip.Label("Text", "Tap to skip", TextStyles.Light.Sized(40)).At(0, -170).Playing(Clip.Loop("blink", 1.4).Twinkle("", 0.45));
        return skip;
    }

    /// <summary>Any tap closes the hint, and one on the lamp also does what the hint asks for.</summary>
    private static void AnswerEnergyHint()
    {
        // The hint has to go first. Its sheet lies over the lamp, and the lookup below would
        // otherwise meet the sheet and not what is beneath it.
        Panel.CloseEnergyGuide();
        // A tap on empty space finds no handler, and the comparison with true turns that null into
        // a no.
        if (Ui.HandlerAt(Pointer.Position)?.IsWithin(Panel._lampNode) == true)
        {
            // Calls the lamp directly, since the tap itself was spent on the sheet and does not
            // reach the lamp's button.
            Lamp.Instance?.OnClick();
        }
    }

    /// <summary>
    /// Builds the hint hidden, with its bubble and finger under the tap sheet, so that showing or
    /// hiding the sheet does the same for both.
    /// </summary>
    private static Node AddEnergyHint(Node root)
    {
        var hint = root.TapSheet("EnergyGuide", AnswerEnergyHint).Hidden().Node;
        // Bubble returns the text inside, so the parent is taken to get the balloon with its tail.
        var bubble = hint.Bubble("Bubble", new Vector2(140, -170), "No match? Feed the bubble to the energy ball!", 440, 150).Node.Parent!;
        // The tail is placed relative to the balloon, whose centre is at x 140. With the lamp at x
        // 256 the offset is 116, which puts the tail under the lamp's own x. If the balloon moves,
        // both uses of 140 must change together.
        bubble["Tail"].Anchored(Anchor.Bottom, LampView.Place.X - 140, -5);
        hint.Finger();
        hint.Plays(Clip.Once("open", 0.3).Pop("Bubble").FadeIn("Finger"));
        return hint;
    }
}
