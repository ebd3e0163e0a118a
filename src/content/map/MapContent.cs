/*
 * Registers the map view's template and the builder of the map scene. When the scene is built,
 * AddCamera sets up the camera with its movement, and AddController creates the interface on a
 * canvas. The interface objects only make and expose their nodes; AddController wires them into
 * one InitScript, which gets its references through the initializer. Button clicks are connected
 * last, because their handlers belong to that controller.
 */
namespace Tumblewick.Content;

/// <summary>The "map" scene. The map itself is a view that outlives it; the scene holds the camera and the interface.</summary>
public static class MapContent
{
    public static void Register()
    {
        Templates.Register(LevelsMapView.Template);
        // The builder is only stored here and runs when the scene is made, whereas the view's
        // template is registered apart from the scene.
        Scenes.Register(SceneNames.Map, scene =>
        {
            AddCamera(scene);
            AddController(scene, scene.ScreenCanvas("MapSceneUI", DrawOrder.Interface, MapOrder.Hud).Node);
        });
    }

    private static void AddCamera(Node scene)
    {
        var node = scene.AddChild("Main Camera");
        var camera = node.Add(new Camera { Background = Palette.Night });
        node.Add<CameraSize>();
        // MapCamera works on the camera added just above, so that one has to exist first.
        node.Add(new MapCamera { Camera = camera });
        node.Add(new MoveMapAnimation { _moveCurve = Ease.InOutSine, _moveSpeed = 3.3f });
    }

    private static void AddController(Node scene, Node hud)
    {
        // These objects add their nodes to the hud as they are constructed. They must all exist
        // before the controller's initializer reads their properties, and the bar and bank also
        // before SlideButtonsIn.
        var bank = new HarvestBank(hud);
        var bar = new MapTopBar(hud);
        var winGold = new WinGoldEffect(hud);
        var show = new HarvestShow(hud);
        var guide = new MapGuide(hud);
        var ending = ChapterShows.AddEnding(hud);
        SlideButtonsIn(hud, bar, bank);

        // The picture arrays are indexed in two ways. Each plate array covers one state, waiting
        // or ready, and holds the plain picture first and the gold one second. Each mark array
        // covers one look, plain or gold, and holds waiting first and ready second. Swapping
        // entries would show a picture for the wrong state. The countdown's gold style is a copy
        // of the normal one with just the colour changed, so size and outline stay equal.
        var controller = scene.AddChild("InitScript").Add(new InitScript
        {
            lvVesionText = "VerA",
            _characterEndObj = ending.Node,
            _character = ending._characterEndChar,
            changeMapAnima = ChapterShows.AddCurtain(hud),
            StatueMoveCurve = Ease.InOutQuad,
            StatueMoveSpeed = 15f,

            _topGemsParent = bar.Gold,
            _goldAnima = bar.GoldAnimator,
            _goldAnimaGoldIcon = bar.Coin,
            _goldAnimaGoldNum = bar.Amount,
            _gemsGoldIcon = bar.Coin,
            _gemsGlow = bar.Glitter,

            _winGoldAnima = winGold.Root,
            _goldTextAnima = winGold.TextAnimator,
            _winGoldText = winGold.Text,
            _winGoldStreakNum = winGold.Multiplier,
            _winGoldStreakNumAry = ["map/times_2", "map/times_3"],
            _backMapGoldEffZiTi = winGold.Text.Node,
            _backMapGoldEffBeiLv = winGold.Multiplier.Node,
            _backMapGoldEffGold = winGold.Coins,

            TimeCountDownStr = bank.Countdown,
            _harvestReadyCaption = bank.ReadyCaption,
            _harvestTimeBtn = bank.Button,
            _harvestTimeAnima = bank.Shaker,
            _harvestImgBg = bank.Plate,
            _harvestImgBgNoGetGoldAry = ["harvest/plate_waiting", "harvest/plate_waiting_gold"],
            _harvestImgBgGetGoldAry = ["harvest/plate_ready", "harvest/plate_ready_gold"],
            _harvestTimeDesc = bank.Mark,
            _harvestTimeDescAry = ["harvest/mark_waiting", "harvest/mark_ready"],
            _harvestTimeDescAddGoldAry = ["harvest/mark_waiting_gold", "harvest/mark_ready_gold"],
            _noramlFontForHarvest = HarvestBank.CountdownStyle,
            _addGoldFontForHarvest = HarvestBank.CountdownStyle with { Color = Palette.Gold },
            _freeHarvestPropNum = bank.FreeCount,
            _pigIcon = bank.Home,
            _pigIconDesc = bank.BoostBadge,
            _pigAnima = bank.Pig,
            _goldItemCnt = 10,

            _pigMoveUpEaseType = Ease.OutQuad,
            _pigEffMask = show.Mask,
            _pigGoldEffParent = show.Middle,
            _pigGoldEffLight = show.Light,
            _pigAwardObj = show.Award.Node,
            _pigAwardImg = show.Award,
            _pigAwardAddGoldImg = "harvest/boost_gold",
            _pigAwardReduceTimeImg = "harvest/boost_time",
            _pigAwardEffObj = HarvestShow.AwardArrival,

            _newPlayerGuide = guide.Animator.Node,
            _newPlayerGuideAnima = guide.Animator,
            _roundUIMask = guide.Spotlight,
            _guideTest = guide.Text,
            _arrowObj = guide.Arrow,
            _touchMask = guide.TouchMask,
        });
        // The bank and the guide know nothing of the controller; these two subscriptions are their
        // only link back to it here.
        bank.Button.Clicked += controller.HarvestTimeGetGems;
        guide.Button.Clicked += controller.HideNewPlayGuideAnima;
    }

    /// <summary>
    /// Lets the settings button, the bank and the gold counter slide into place, all with the same
    /// speed and curve.
    /// </summary>
    private static void SlideButtonsIn(Node hud, MapTopBar bar, HarvestBank bank)
    {
        const float speed = 1200f;
        // The component is kept in a variable because the clip below binds its events to this very
        // instance, which is also why that clip cannot be a shared static one.
        var slides = hud.AddChild("Slides").Add(new MoveMapBtnAnima
        {
            _settingBtn = bar.Settings,
            _settingMoveCurve = Ease.OutCubic,
            _settingMoveSpeed = speed,
            _harvestTimeBtn = bank.Root,
            _harvestMoveCurve = Ease.OutCubic,
            _harvestMoveSpeed = speed,
            _gemsObj = bar.Gold,
            _gemsMoveCurve = Ease.OutCubic,
            _gemsMoveSpeed = speed,
        });
        // The parts are hidden at time 0 and sent in at 0.2 seconds. The hiding has to come first,
        // or they would be seen in place before they slide.
        slides.Playing(Clip.Once("Arrive", 0.2).Event(0, slides.HideMoveBtn).Event(0.2, slides.PlayBtnMoveIn));
    }
}
