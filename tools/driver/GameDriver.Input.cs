namespace Tumblewick.Driver;

// Everything here goes through the pointer, by the same path as the window's mouse. Points are screen pixels.
public sealed partial class GameDriver
{
    private const float ReachLimitSeconds = 15f;

    private static Node? _menuCanvas;

    /// <summary>The names of the menus that are showing, back to front.</summary>
    public IEnumerable<string> OpenMenus => MenuCanvas?.Children.Where(menu => menu.Active).Select(menu => menu.Name) ?? [];

    /// <summary>The active canvas that holds the menus. There is one, which lives as long as the game, so it is looked for once.</summary>
    public static Node? MenuCanvas =>
        _menuCanvas.Exists() && _menuCanvas.ActiveInHierarchy ? _menuCanvas : _menuCanvas = Scenes.Find("CanvasMenu");

    public static Vector2 ScreenPointOf(Node node) =>
        Camera.Main.WorldToScreen(node.Get<UiRect>() is { } rect ? rect.WorldBounds.Center : node.Position.XY());

    /// <summary>Whether a press on the middle of a control would reach it.</summary>
    public static bool CanPress(Node control) =>
        control.ActiveInHierarchy && Ui.InputEnabled && Screen.Area.Contains(ScreenPointOf(control))
        && Ui.HandlerAt(ScreenPointOf(control)) is { } handler && (handler.IsWithin(control) || control.IsWithin(handler))
        && handler.Get<Button>()?.Interactable != false;

    /// <summary>The active node that a path such as "MenuWin/Next" names, where each name may lie at any depth under the last.</summary>
    public static Node? Locate(string path)
    {
        var names = path.Split('/');
        var roots = Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (Locate(roots[i], names, 0) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public bool IsOpen(string menu) => OpenMenus.Contains(menu);

    public Node WaitForMenu(string menu, float seconds = DefaultLimitSeconds)
    {
        WaitUntil(() => IsOpen(menu), seconds, $"\"{menu}\" to open");
        return Locate($"CanvasMenu/{menu}")!;
    }

    public void Press(Vector2 point)
    {
        Pointer.Press(point);
        Step(Pointer.ShortestPressFrames);
    }

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public void MoveTo(Vector2 point, int frames = 4)
    {
        var start = Pointer.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(start, point, frame / (float)frames));
            Step();
        }
    }

    public void Release()
    {
        Pointer.Release();
        WaitUntil(() => !Pointer.HasPendingInput);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps where a node is now, whatever may lie over it.</summary>
    public void Tap(Node node) => Tap(ScreenPointOf(node));

    /// <summary>Waits until a control is there, at rest, uncovered and usable, and taps it. See <see cref="Locate"/> for the path.</summary>
    public void Click(string path) => ClickWhenReady(() => Locate(path), path);

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Node control) => ClickWhenReady(() => control, control.ToString());

    public void Hold(Node node, float seconds)
    {
        Press(ScreenPointOf(node));
        Wait(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public void PressBack()
    {
        BackKey.Press();
        BackKey.Release();
        Step(2);
    }

    /// <summary>Minimises the window, which stops the frames, and brings it back after a time on the wall clock.</summary>
    public void Minimise(TimeSpan away)
    {
        Engine.SetPaused(true);
        Clock.Advance(away);
        Engine.SetPaused(false);
    }

    /// <summary>A control that is still flying in would slip from under the pointer between press and release.</summary>
    private void ClickWhenReady(Func<Node?> find, string name)
    {
        const float restingPixelsPerFrame = 3f;
        Vector2? before = null;
        WaitUntil(IsReady, ReachLimitSeconds, $"\"{name}\" to be pressable");
        Tap(find()!);

        bool IsReady()
        {
            Vector2? point = find() is { } control && CanPress(control) ? ScreenPointOf(control) : null;
            var moved = point - before;
            before = point;
            return moved?.Length() < restingPixelsPerFrame;
        }
    }

    /// <summary>Depth first from this node, the first active one with the name at this index under which the rest of the path lies.</summary>
    private static Node? Locate(Node node, string[] names, int index)
    {
        if (!node.ActiveInHierarchy)
        {
            return null;
        }

        if (node.Name == names[index] && (index == names.Length - 1 ? node : Locate(node, names, index + 1)) is { } found)
        {
            return found;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Locate(children[i], names, index) is { } below)
            {
                return below;
            }
        }

        return null;
    }
}
