namespace Tumblewick;

public sealed partial class SocialManager : Component
{
    public static SocialManager Inst = null!;
    public static Sprite? profilePic;
}
