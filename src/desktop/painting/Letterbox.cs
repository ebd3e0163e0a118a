using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tumblewick.Desktop;

/// <summary>The game's screen fitted into the middle of a window, whose pixels count from the top left.</summary>
internal readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>Window pixels to a design pixel.</summary>
    public float Scale => MathF.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);

    public Rectangle Area
    {
        get
        {
            var size = Vector2.Round(Screen.Size * Scale);
            return new Rectangle((WindowWidth - (int)size.X) / 2, (WindowHeight - (int)size.Y) / 2, (int)size.X, (int)size.Y);
        }
    }

    public Vector2 ToScreen(int x, int y) => new Vector2(x - Area.Left, Area.Bottom - y) / Scale;

    public Rectangle ToWindow(Rect screen)
    {
        var area = Area;
        var scale = new Vector2(area.Width, area.Height) / Screen.Size;
        var min = Vector2.Round(screen.Min * scale);
        var max = Vector2.Round(screen.Max * scale);
        return new Rectangle(area.Left + (int)min.X, area.Bottom - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
