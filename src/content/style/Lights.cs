namespace Tumblewick.Content;

/// <summary>The lights that lie behind a picture in a canvas.</summary>
public static class Lights
{
    private static readonly Clip Breathing = Clip.Loop("breathe", 2.4).Pulse("", 1.12);
    private static readonly Clip Turning = Clip.Loop("turn", 18).Spin("", -1);

    /// <summary>A soft, breathing light in a canvas, warm unless a colour is given. Add it before what it lies behind.</summary>
    public static Image Glow(this Node parent, string name, float diameter, Color? color = null) =>
        parent.Image(name, "fx/glow").Sized(diameter, diameter).Tinted(color ?? Palette.WarmGlow).Playing(Breathing);

    /// <summary>Slowly turning rays in a canvas, for behind a prize.</summary>
    public static Image Rays(this Node parent, string name, float diameter, Color? color = null) =>
        parent.Image(name, "fx/rays").Sized(diameter, diameter).Tinted(color ?? Palette.WarmGlow).Playing(Turning);
}
