namespace Tumblewick;

// The hooks of the game modes.
public sealed partial class MainBatScript
{
    public static readonly List<GameModeMgrCom> G_GameModeMgrs = [];
}
