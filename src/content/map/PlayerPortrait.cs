namespace Tumblewick.Content;

/// <summary>Shows the player's picture on the map while they are signed in and their picture has come.</summary>
internal sealed class PlayerPortrait : Component
{
    public required Node Portrait { get; init; }

    public required PlayerAvatar Avatar { get; init; }

    protected override void OnUpdate()
    {
        var picture = Online.Social.UserId is null ? null : SocialManager.profilePic;
        Portrait.Active = picture is not null;
        if (picture is not null && Avatar.image.Sprite != picture)
        {
            Avatar.ShowPicture();
        }
    }
}
