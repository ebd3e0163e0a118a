namespace Tumblewick;

public sealed partial class GameShaderMgr : Component
{
}
