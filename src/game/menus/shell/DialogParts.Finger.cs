namespace Tumblewick;

internal static partial class DialogParts
{
    /// <summary>Shows a finger that taps where it is, or on a target.</summary>
    public static void StartTapping(this Rig finger, Node? target = null)
    {
        finger.Node.Position = (target ?? finger.Node).Position;
        finger.Node.Active = true;
        finger.Play("dian", loop: true);
    }
}
