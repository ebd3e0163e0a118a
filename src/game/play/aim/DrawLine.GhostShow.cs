namespace Tumblewick;

// The animations, footprints and sounds of the two ghosts.
public sealed partial class DrawLine
{
    public required Rig ghost;
    public required Template _ghostFootPrinterObj;

    /// <summary>Flashes the line below which balls drop.</summary>
    public required Animator panelGhostAni;
}
