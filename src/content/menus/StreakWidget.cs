/*
 * Builds the streak widget, hidden, below the centre of a dialog and returns the StreakDisplay
 * that holds its parts. AddTo makes the nodes first, then the display, then a WinStreakObj whose
 * methods the clips call. Animate adds three clips to the widget: one slides it in, one swaps the
 * old number for the new, one swaps the gift. The flag changes run on a separate Rig, since the
 * number clip only triggers them through an event.
 */
namespace Tumblewick.Content;

/// <summary>The win-streak widget that comes up beneath the play and win dialogs.</summary>
internal static class StreakWidget
{
    private const float Y = -520f;
    private const float EnterSeconds = 0.45f;
    private const float SlotPitch = 64f;

    private static Sprite[] Flags => MenuParts.Numbered("menus/flag_", 1, 4);

    /// <summary>Adds the widget, which must be a direct child of its dialog. Its part "RightSide" stands on the widget's lower edge.</summary>
    public static StreakDisplay AddTo(Node dialog)
    {
        var widget = dialog.Image("WinStreak", "ui/slab_plum").Sized(620, 150).At(0, Y).Hidden().Node;
        var gift = widget.Group("Gift").At(-212, 4);
        var side = widget.Group("RightSide").At(30, -50);
        side.Label("Title", "Win streak", TextStyles.Light.Sized(30)).At(0, 90);
        var progress = side.Group("Progress").At(-40, 34);
        var number = side.Group("Number").At(0, 32);
        var style = TextStyles.Gold.Sized(54);
        gift.Stage("BackSparkles").Hidden().Twinkles("Twinkles", 140, 110);

        // The three slots take places -1, 0 and 1, so with a pitch of 64 they stand at -64, 0 and
        // 64. The new number is a label inside a hidden group: the display holds the label, while
        // the number clip switches on the group.
        var display = widget.Add(new StreakDisplay
        {
            GiftBefore = gift.Image("Before", "menus/gift_0"),
            GiftAfter = gift.Image("After", "menus/gift_0"),
            _princessDishImgAry = MenuParts.Gifts,
            _progressObj = progress,
            _streakProNoFull = [.. Enumerable.Range(-1, 3).Select(place => AddSlot(progress, place))],
            _streakProText = progress.Label("Count", "", TextStyles.Light.Sized(38)).At(150, 0),
            _moreThreeStreak = number,
            Flag = number.Image("Flag", "menus/flag_1").At(-56, 0).Scaled(0.8f),
            _princessFlagImgAry = Flags,
            FlagChange = AddFlagChange(number.Group("FlagChange").At(-56, 0).Scaled(0.8f).Hidden()),
            _xValTextBefore = number.Label("Old", "", style).At(48, 0),
            _xValTextAfter = number.Group("New").At(48, 0).Hidden().Label("Text", "", style),
        });
        gift.Stage("FrontSparkles").Hidden().Twinkles("Twinkles", 100, 80, perSecond: 3);
        // Must follow the display, because it borrows both number labels from it.
        Animate(widget, widget.Add(new WinStreakObj
        {
            _streakBefore = display._xValTextBefore,
            _streakAfter = display._xValTextAfter,
            _noMenuFailedStreakFont = style,
            _menuFailedStreakFont = TextStyles.Outlined(style.Size, Palette.DarkPink),
        }));
        return display;
    }

    /// <summary>
    /// Returns the flame, not the socket beneath it, so the display can fill the flame from the
    /// bottom while the empty socket stays visible.
    /// </summary>
    private static Image AddSlot(Node progress, int place) => progress.Image("Slot", "menus/flame_out").At(place * SlotPitch, 0).Node
        .Image("Flame", "menus/flame").With(flame => flame.FillMethod = FillMethod.FromBottom);

    private static void Animate(Node widget, WinStreakObj events)
    {
        // Rises from Y - 300, that is -820, to its resting place at -520.
        var enter = Clip.Once(StreakDisplay.EnterClip, EnterSeconds).Y("", (0, Y - 300), (EnterSeconds, Y, Ease.OutBack))
            .Event(EnterSeconds, events.AnimationFinish);

        // In the play dialog on the map the widget passes nothing on, and the dialog's guide waits for it.
        enter.Event(EnterSeconds, () =>
        {
            if (Scenes.Current == SceneNames.Map)
            {
                // Looks only at the widget's direct parent, hence the demand on AddTo's caller; a
                // parent without MenuPlay is passed over.
                widget.Parent!.Get<MenuPlay>()?.WinStreakAnimaFinish();
            }
        });
        // The flag starts to change at 0.1, and at 0.2 the new number's group is switched on just
        // as its pop begins; without that event the pop would play on a hidden node.
        var number = Clip.Once(StreakDisplay.NumberClip, 0.6).PopOut("Old").Pop("New", at: 0.2, seconds: 0.4)
            .Event(0.1, events.PlayFlagChangeAnima).Event(0.2, () => widget["RightSide/Number/New"].Active = true);
        // The picture changes at 0.15, when the gift is at its smallest, 0.6, so the swap hardly
        // shows.
        var gift = Clip.Once(StreakDisplay.GiftClip, 0.6).Grow("Gift", (0, 1), (0.15, 0.6), (0.35, 1.3), (0.6, 1)).Wobble("Gift", 10, at: 0.15, seconds: 0.45)
            .Event(0.15, events.ShowNextPrincessGift);
        widget.Add(new Animator { Clips = [enter, number, gift] });
    }

    /// <summary>"up1" to "up3" hoist the next flag; "shixiao1" to "shixiao4" let a flag droop and fade.</summary>
    private static Rig AddFlagChange(Node node)
    {
        node.Image("Cloth", "menus/flag_1");
        var rig = node.Add<Rig>();
        foreach (var (index, flag) in Flags.Index())
        {
            rig.Clips.Add(Clip.Once($"shixiao{index + 1}", 0.7).Sprite("Cloth", (0, flag))
                .Turn("Cloth", (0, 0), (0.7, -40, Ease.OutBounce)).Alpha("Cloth", (0, 1), (0.7, 0.35)));
            // The first flag has no predecessor to rise from. Index 1 gives "up1", which shows
            // flag_1 and turns to flag_2 at 0.2, when the cloth is smallest.
            if (index > 0)
            {
                rig.Clips.Add(Clip.Once($"up{index}", 0.7).Sprite("Cloth", (0, Flags[index - 1]), (0.2, flag))
                    .Grow("Cloth", (0, 1), (0.2, 0.2), (0.45, 1.4), (0.7, 1)));
            }
        }

        return rig;
    }
}
