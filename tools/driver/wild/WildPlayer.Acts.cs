/*
 * Picks wild acts by weight and plays them through the pointer, the back key and minimising. Act
 * draws one entry; the longer acts are built from shorter ones such as Click, Hold and Use.
 * Pointer acts go through Press, which notes the act and leaves the pointer down, so its caller
 * must release it. Choices come from the shared dice, so one draw more or fewer changes the rest
 * of a seed's run.
 */
namespace Tumblewick.Driver;

// The wild input. It goes the way of the window's mouse and keyboard, and waits for nothing to be ready.
public sealed partial class WildPlayer
{
    /// <summary>
    /// Upper ends for dice.Next, which never returns them: at most 13 presses and 59 shots.
    /// </summary>
    private const int LongestFlurry = 14;
    private const int LongestVolley = 60;
    private const float LongestHoldSeconds = 2f;

    /// <summary>A drag may leave the window by this many pixels.</summary>
    private const float Overshoot = 60f;

    /// <summary>
    /// LeaveLevel tries these in order and passes over a path that does not turn up within a
    /// second.
    /// </summary>
    private static readonly string[] WayOut = ["BattlePanel/Pause", "MenuSettings/Exit", "MenuPause/Quit", "MenuPause/Quit"];

    /// <summary>
    /// The weights add up to 57, or 89 in play, where Shoot thus has 8 chances in 89. The lambdas
    /// pick their points when run, not when the table is built.
    /// </summary>
    private (int Weight, Action Act)[] ActsAnywhere =>
    [
        (20, () => Click(AnyControl(), times: 1)),
        (8, () => Click(AnyControl(), times: 2)),
        (2, () => Click(AnyControl(), times: dice.Next(3, LongestFlurry))),
        (6, Rummage),
        (5, () => Click(AnyPoint(), times: dice.Next(1, 3))),
        (4, () => Hold(AnyControl())),
        (2, () => Drag(AnyControl())),
        (5, () => Drag(AnyPoint())),
        (3, Escape),
        (2, Minimise),
    ];

    private (int Weight, Action Act)[] ActsInPlay =>
    [
        (8, Shoot),
        (2, ShootVolley),
        (6, () => Undo(times: dice.Next(1, 5))),
        (8, ShootAndUndo),
        (6, UseBoosters),
        (2, LeaveLevel),
    ];

    private bool IsInPlay => game.IsInLevel && game.State is (GameState.Playing or GameState.BlockedGame);

    /// <summary>Where the things are that a press would reach, on the interface or in the world.</summary>
    private static List<Vector2> Controls() =>
    [
        .. Scenes.FindAll<Component>().Where(IsWithinReach).Select(control => GameDriver.ScreenPointOf(control.Node)),
    ];

    /// <summary>
    /// A thing in the world is out of reach while any of the interface lies over it.
    /// </summary>
    private static bool IsWithinReach(Component control) => control switch
    {
        IPointerHandler => GameDriver.CanPress(control.Node),
        IWorldPointerHandler => GameDriver.ScreenPointOf(control.Node) is var point && Screen.Area.Contains(point) && Ui.HitTest(point).Count == 0,
        _ => false,
    };

    private void Act()
    {
        var acts = IsInPlay ? [.. ActsAnywhere, .. ActsInPlay] : ActsAnywhere;
        OneOf([.. acts.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight))])();
    }

    /// <summary>
    /// Covers the window and a margin on each side: with a width of 1000 and a margin of 60, x runs
    /// from -60 to 1060.
    /// </summary>
    private Vector2 AnyPoint(float margin = 0f) =>
        (new Vector2(dice.NextSingle(), dice.NextSingle()) * (Screen.Size + new Vector2(2f * margin))) - new Vector2(margin);

    private Vector2 AnyControl() => Controls() is [_, ..] controls ? OneOf(controls) : AnyPoint();

    private void Press(string gesture, Vector2 point)
    {
        // Noted first, since the press may change what lies under the pointer.
        Note($"{gesture} at {point:0} on {Ui.HandlerAt(point)?.ToString() ?? "no button"}");
        game.Press(point);
    }

    /// <summary>
    /// The point stays fixed, so later clicks, 0 to 7 frames apart, may land on whatever the first
    /// one opened.
    /// </summary>
    private void Click(Vector2 point, int times)
    {
        for (var click = 0; click < times; click++)
        {
            game.Step(click == 0 ? 0 : dice.Next(8));
            Press("click", point);
            game.Release();
        }
    }

    /// <summary>Presses one control after another, giving each time to open what lies behind it.</summary>
    private void Rummage()
    {
        // AnyControl looks afresh each time, so a dialog that one press opens can get the next.
        for (var presses = dice.Next(2, LongestFlurry); presses > 0 && !Engine.QuitRequested; presses--)
        {
            Click(AnyControl(), times: OneOf(1, 1, 2));
            game.Wait(dice.NextSingle());
        }
    }

    private void Hold(Vector2 point)
    {
        Press("hold", point);
        game.Wait(dice.NextSingle() * LongestHoldSeconds);
        LetGo();
    }

    private void Drag(Vector2 from)
    {
        Press("drag", from);
        for (var strokes = dice.Next(1, 4); strokes > 0; strokes--)
        {
            game.MoveTo(AnyPoint(Overshoot), frames: dice.Next(1, 20));
        }

        LetGo();
    }

    /// <summary>Ends a press, now and then only after the other hand has interfered.</summary>
    private void LetGo()
    {
        // The pointer is still down here, so the back key or the minimising arrives in the middle
        // of the press.
        if (Chance(0.15f))
        {
            OneOf(Escape, Minimise)();
        }

        game.Release();
    }

    private void Escape()
    {
        Note("Escape");
        BackKey.Press();
        game.Step(OneOf(0, 5, 40));
        BackKey.Release();
        game.Step();
    }

    private void Minimise()
    {
        var away = TimeSpan.FromSeconds(OneOf(1, 40, 900, 4000, 100_000));
        Note($"minimise for {away}");
        game.Minimise(away);
    }

    private void Shoot()
    {
        // Aims between 35% and 75% of the screen's height, at any x.
        Press("shoot", AnyPoint() with { Y = Screen.Height * (0.35f + (0.4f * dice.NextSingle())) });
        game.Step(dice.Next(12));
        game.Release();
    }

    /// <summary>Throws moves away as fast as the launcher allows, which is the way to the dialogs of a lost level.</summary>
    private void ShootVolley()
    {
        for (var shots = dice.Next(LongestVolley); shots > 0 && IsInPlay; shots--)
        {
            // The outcome is ignored: after two seconds the shot is tried anyway.
            game.TryWaitUntil(() => game.CanShoot, seconds: 2f);
            Shoot();
        }

        // Asks for IsInLevel and not IsInPlay, because the end of play may be what ended the loop.
        if (game.IsInLevel && LevelData.LimitAmount <= 0 && Chance(0.7f))
        {
            game.TryWaitUntil(() => game.IsOpen(Menus.AddMoves), seconds: 8f);
            Rummage();
        }
    }

    private void LeaveLevel()
    {
        if (Chance(0.5f))
        {
            Shoot();
        }

        foreach (var path in WayOut)
        {
            if (game.TryWaitUntil(() => GameDriver.Locate(path) is not null, seconds: 1f))
            {
                Use(GameDriver.Locate(path)!);
            }
        }
    }

    private void ShootAndUndo()
    {
        Shoot();
        Dawdle();
        Undo(times: 1);
    }

    private void Undo(int times)
    {
        // Asked again each round, since Use lets time pass and play may end meanwhile.
        for (; times > 0 && IsInPlay; times--)
        {
            Use(BattlePanel.Instance._recallBtn.Node);
        }
    }

    /// <summary>Loads power balls, and often tries to merge them with a long press on the swap button.</summary>
    private void UseBoosters()
    {
        // Boosters are looked up again each round, and finding none ends the loop.
        for (var times = dice.Next(1, 4); times > 0 && Scenes.FindAll<Boost>() is [_, ..] boosters; times--)
        {
            Use(OneOf(boosters).Node);
        }

        if (IsInPlay && Chance(0.5f))
        {
            Hold(GameDriver.ScreenPointOf(MainBatScript.inst._changeBtn));
        }
    }

    private void Use(Node button)
    {
        // Half the time it does not wait at all, and it clicks even if the button never became
        // ready.
        game.TryWaitUntil(() => GameDriver.CanPress(button), seconds: OneOf(0f, 3f));
        Click(GameDriver.ScreenPointOf(button), times: OneOf(1, 1, 2));
        Dawdle();
    }
}
