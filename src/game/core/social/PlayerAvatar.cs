namespace Tumblewick;

/// <summary>Shows the picture of the player's social profile.</summary>
public sealed class PlayerAvatar : Component
{
    public required Image image { get; init; }

    public void ShowPicture()
    {
        image.Sprite = SocialManager.profilePic;
        image.Enabled = true;
    }
}
