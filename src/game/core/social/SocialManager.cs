namespace Tumblewick;

public sealed partial class SocialManager : Component
{
}
