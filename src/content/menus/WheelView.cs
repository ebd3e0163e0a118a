/*
 * Builds the lottery wheel with its prizes, mascot and curtain, and hands the parts to
 * LotteryView, which takes the clicks on Spin and Collect. One animator on the root carries the
 * view through waiting, entrance, spinning and leaving. The glow behind the prize has its own
 * clip, which starts the leaving clip near its end, so the animator must exist before the glow.
 * Curtain and mascot are Rigs with clips of their own.
 */
namespace Tumblewick.Content;

/// <summary>The lottery wheel, behind its curtain.</summary>
internal static class WheelView
{
    private const int Pieces = 8;
    private const float WheelY = 90f;
    private const float PrizeSeconds = 1.6f;
    private const float LeaveSeconds = 0.2f;

    public static readonly Template Template = new(Menus.Lottery, root =>
    {
        root.Hidden().Stretched().AboveHud().Add<AnimationManager>();
        var backdrop = root.Image("Backdrop", EntryScreen.Backdrop).TakingHits().Node;
        var view = root.Group("View");
        view.Ribbon("Lucky wheel").At(0, 550);
        view.Image("Stand", "menus/wheel_stand").At(0, WheelY - 360);
        var wheel = view.Group("Wheel").At(0, WheelY);
        // Many parts of the wheel come in pairs on the same spot, one for each guise. None is
        // hidden here, so the choice is left to LotteryView.
        var (vipBase, normalBase) = (wheel.Image("VipBase", "fx/halo").Scaled(6), wheel.Image("Base", "fx/glow_warm").Scaled(6));
        var disc = wheel.Group("Disc");
        var (face, starFace) = (disc.Image("Face", "menus/wheel"), disc.Image("StarFace", "menus/wheel"));
        var pieces = AddPieces(disc);
        var (shade, vipShade) = (AddShade(wheel, "Shade"), AddShade(wheel, "VipShade"));
        var rim = wheel.Image("Rim", "menus/wheel_rim").Node;
        var hub = wheel.Group("Hub");
        var pointer = wheel.Image("Pointer", "menus/wheel_pointer").At(0, 314).Node;
        var spin = view.GreenButton("Spin", "Spin", null).At(0, -490);
        var mascot = AddMascot(view.Group("Mascot").At(-270, -560));
        var tips = view.Group("Tips").At(0, -600);
        // Stands exactly where Spin stands; the "Spinning" clip pops Spin out of the way.
        var collect = view.GreenButton("Collect", "Collect", null).At(0, -490);
        var animator = AddEntrance(root);
        var glow = AddPrizeGlow(view, animator);
        var prize = view.Group("Prize").At(0, WheelY - 40);

        // The fields with "hg" take the Vip and heart parts, those with "star" the normal and star
        // parts; keep the pairs matched when adding one. _awardPropIcon has seven pictures in a
        // fixed order, the three heaps first, so a new one in the middle would shift the index of
        // those after it.
        var lottery = root.Add(new LotteryView
        {
            _bgObj = backdrop,
            _viewObj = view,
            _lotteryViewAnima = animator,
            Mascot = mascot,
            Curtain = AddCurtain(root.Group("Curtain")),
            _fullMask = root.HitArea("FullMask", Screen.Width, Screen.Height),
            _awardBgObj = disc,
            _panReward = pieces,
            _panRot = rim,
            _spinObj = hub,
            _starSpinBg = hub.Image("Cap", "menus/wheel_hub").Node,
            _hgZhuanPan = face.Node,
            _starZhuanPan = starFace.Node,
            _hgDiban = vipBase.Node,
            _starDiban = normalBase.Node,
            _hgTopPoint = pointer.Image("Heart", "icons/heart").Fitted(40).At(0, 14).Node,
            _starTopPoint = pointer.Image("Star", "icons/star").Fitted(40).At(0, 14).Node,
            _starPanMask = shade,
            _hgPanMask = vipShade,
            _tipImgParent = tips,
            _tipImgStar = tips.Image("Star", "icons/star").Node,
            _tipImgHg = tips.Image("Heart", "icons/heart").Node,
            _panCollect = collect.Node,
            _lotteryGlow = glow,
            _awardObj = prize,
            _awardGoldObj = AddGoldPrize(prize.Group("Gold")),
            _goldAwardIcon = MenuParts.Numbered("menus/heap_", 1, 3),
            _awardPropIcon =
            [
                "menus/heap_1", "menus/heap_2", "menus/heap_3", "menus/prize_undo", "menus/prize_harvest",
                "menus/prize_more_gold", "menus/prize_less_time",
            ],
            _hideLotteryView = PrizeSeconds,
        });
        spin.Clicked += lottery.OnBtnSpin;
        // Subscribed after OnBtnSpin, so the view's clip starts once the lottery has handled the
        // click.
        spin.Clicked += () => animator.Play("Spinning");
        collect.Clicked += lottery.OnBtnCollect;
    });

    private static Node AddPieces(Node disc)
    {
        var pieces = disc.Group("Rewards");
        // Counts from 1, giving "Reward1" to "Reward8". No angle is set, so all eight start out on
        // top of one another at the upper edge of the disc.
        for (var number = 1; number <= Pieces; number++)
        {
            var piece = pieces.Group($"Reward{number}");
            piece.Image("Icon", null).At(0, 218);
            piece.Label("txt1", "", TextStyles.Light.Sized(36)).At(0, 146);
        }

        return pieces;
    }

    private static Node AddShade(Node wheel, string name) => wheel.Image(name, "menus/wheel_shade").Playing(Clip.Once("Show", 0.2).FadeIn("")).Node;

    private static Node AddGoldPrize(Node gold)
    {
        gold.Image("Icon", null).At(0, 20);
        gold.Label("txt1", "", TextStyles.Gold.Sized(84)).At(0, -120);
        return gold;
    }

    /// <summary>The view stays unseen until the curtain has closed over the map.</summary>
    private static Animator AddEntrance(Node root) => root.Plays(
        Clip.Once("Waiting", 0.1).Alpha("Backdrop", (0, 0)).Alpha("View", (0, 0)),
        Clip.Once("LotteryViewAnima", 0.9).Scale("View", (0, 0.8), (0.9, 1, Ease.OutBack)),
        Clip.Once("Spinning", 0.2).Scale("View", (0, 1)).PopOut("Spin"),
        Clip.Once("Leave", LeaveSeconds).Scale("View", (0, 1)).Scale("Spin", (0, 0)).FadeOut("", seconds: LeaveSeconds));

    private static Node AddPrizeGlow(Node view, Animator entrance)
    {
        var glow = view.Group("PrizeGlow").At(0, WheelY - 40);
        glow.Rays("Rays", 620);
        glow.Image("Light", "fx/glow_warm").Sized(520, 520);
        glow.Stage("Fx").ConfettiPop();
        // Leaving starts at 1.6 - 0.2 = 1.4 seconds and its fade ends at 1.6, the same time
        // LotteryView gets as _hideLotteryView. Change the constants rather than one of these
        // places, or the two drift apart.
        glow.Plays(Clip.Once("Show", PrizeSeconds).Pop("").Event(PrizeSeconds - LeaveSeconds, () => entrance.Play("Leave")));
        return glow;
    }

    private static Rig AddCurtain(Node curtain)
    {
        // Distance of each half's centre from the middle of the screen, with the sign supplied by
        // side.
        const float Closed = 195f;
        const float Apart = 590f;
        curtain.Image("Left", "menus/curtain").At(-Apart, 0).TakingHits();
        curtain.Image("Right", "menus/curtain").At(Apart, 0).Scaled(-1, 1).TakingHits();
        var open = Clip.Once("open", 1.6);
        foreach (var (half, side) in ((string, float)[])[("Left", -1), ("Right", 1)])
        {
            // Despite its name the clip closes first: the left half goes from -590 to -195 by 0.3,
            // rests until 0.45, and is back at -590 by 1.1.
            open.X(half, (0, side * Apart), (0.3, side * Closed, Ease.OutCubic), (0.45, side * Closed), (1.1, side * Apart));
        }

        return curtain.Add(new Rig { Clips = [open] });
    }

    /// <summary>Wick, who bounces along with the spin.</summary>
    private static Rig AddMascot(Node node)
    {
        // The clips below move the Spring group, so the place given to the mascot's own node is
        // left alone. At three units tall and a scale of 74, Wick stands 222 high.
        var wick = Wick.AddAvatar(node.Group("Spring")).Scaled(74);
        return node.Add(new Rig
        {
            Clips =
            [
                Acting(Clip.Loop("idle", 3).Sway("Spring", 1.5), "normal-1"),
                Acting(Clip.Once("happy", 1.4).Hop("Spring", 30), "normal-dianzan"),
                Acting(Clip.Once("expect_Start", 0.4).Stretch("Spring", (0, 1, 1), (0.2, 1.12, 0.85), (0.4, 1, 1)), "normal-1"),
                Acting(Clip.Loop("expect_loop", 0.8).Sway("Spring", 5).Hop("Spring", 12).Hop("Spring", 12, at: 0.4), "walk"),
                Acting(Clip.Once("expect_Finish", 1).Hop("Spring", 90, seconds: 0.5).Hop("Spring", 40, at: 0.55), "normal-dianzan"),
            ],
        });

        // Ties a mascot clip to a state of the avatar, which must be one of those AddAvatar
        // offers. The check keeps a state that is already playing from starting over, as when
        // "expect_Start" follows "idle" and both want "normal-1".
        Clip Acting(Clip clip, string state) => clip.Event(0, () =>
        {
            if (!wick.IsIn(state))
            {
                wick.CrossFade(state, 0.15f);
            }
        });
    }
}
