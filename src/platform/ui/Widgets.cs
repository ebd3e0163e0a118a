namespace Tumblewick.Platform;

/// <summary>
/// The words that scenes are written in. Each adds a named child and returns what it made, ready for <see cref="Placement"/>
/// and <see cref="UiPlacement"/>: <c>panel.Image("Heart", "icons/heart").At(0, 90)</c>.
/// </summary>
public static class Widgets
{
    private const float UnitsPerPixel = 1f / Platform.Sprite.PixelsPerUnit;

    /// <summary>A canvas of 750 x 1334 pixels over the camera's view, with its origin in the middle.</summary>
    public static Canvas ScreenCanvas(this Node parent, string name, string layer = SortingLayers.Default, int order = 0) =>
        parent.Group(name, Screen.Width, Screen.Height).Scaled(UnitsPerPixel)
            .Add(new Canvas { FollowsCamera = true, SortingLayer = layer, SortingOrder = order });

    /// <summary>A canvas that stands in the world, 100 pixels to a unit of its parent.</summary>
    public static Canvas WorldCanvas(this Node parent, string name) => parent.Group(name).Scaled(UnitsPerPixel).Add<Canvas>();

    /// <summary>A node in a canvas under which sprites, rigs and particles are laid out in world units.</summary>
    public static Node Stage(this Node parent, string name) => parent.AddChild(name).Scaled(Platform.Sprite.PixelsPerUnit);

    /// <summary>An empty rectangle.</summary>
    public static Node Group(this Node parent, string name, float width = 0f, float height = 0f) => parent.AddChild(name).Sized(width, height);

    /// <summary>An empty rectangle that lines up its children from left to right, centred on it.</summary>
    public static Node Row(this Node parent, string name, float spacing = 0f) =>
        parent.Group(name).Add(new StackLayout { Spacing = spacing }).Node;

    /// <summary>An empty rectangle that lines up its children from top to bottom, centred on it.</summary>
    public static Node Column(this Node parent, string name, float spacing = 0f) =>
        parent.Group(name).Add(new StackLayout { Spacing = spacing, Vertical = true }).Node;

    /// <summary>An image at its sprite's own size.</summary>
    public static Image Image(this Node parent, string name, Sprite? sprite) =>
        parent.Group(name).Add(new Image { Sprite = sprite }).With(image => image.SetNativeSize());

    /// <summary>A label that sizes itself to its text until it is given a size.</summary>
    public static Label Label(this Node parent, string name, string text, TextStyle style, TextAlign align = TextAlign.Center) =>
        parent.Group(name).Add(new Label { Text = text, Style = style, Align = align });

    /// <summary>An image that is a button. For one that is wired later, leave out the action and use <see cref="Button.Clicked"/>.</summary>
    public static Button Button(this Node parent, string name, Sprite? sprite, Action? onClick = null) =>
        parent.Image(name, sprite).TakingHits().Node.Add<Button>().With(button => button.Clicked += onClick);

    /// <summary>An invisible rectangle that stops the pointer.</summary>
    public static Image HitArea(this Node parent, string name, float width, float height) =>
        parent.Image(name, sprite: null).Sized(width, height).TakingHits();

    /// <summary>A sprite in the world.</summary>
    public static SpriteRenderer Sprite(this Node parent, string name, Sprite? sprite) =>
        parent.AddChild(name).Add(new SpriteRenderer { Sprite = sprite });

    /// <summary>A label in the world, which needs no canvas.</summary>
    public static Label WorldLabel(this Node parent, string name, string text, TextStyle style) =>
        parent.Group(name).Add(new Label { Text = text, Style = style, InWorld = true });
}
