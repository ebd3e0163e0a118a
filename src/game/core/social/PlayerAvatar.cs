namespace Tumblewick;

public sealed partial class PlayerAvatar : Component
{
}
