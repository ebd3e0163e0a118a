namespace Tumblewick;

/// <summary>Shows the signed-in player's profile picture.</summary>
public sealed class PlayerAvatar : Component
{
    public required Image image;

    public void ShowPicture()
    {
        image.Sprite = SocialManager.profilePic;
        image.Enabled = true;
    }
}
