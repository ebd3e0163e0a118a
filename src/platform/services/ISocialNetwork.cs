namespace Tumblewick.Platform;

/// <summary>A social network that the player can sign in to. All callbacks run on the game's thread.</summary>
public interface ISocialNetwork
{
    /// <summary>Whether signing in can ever succeed here; if not, no button should offer it.</summary>
    bool IsAvailable { get; }

    bool IsInitialized { get; }

    /// <summary>The signed-in user, or null.</summary>
    string? UserId { get; }

    void Initialize(Action completed, Action<bool> visibilityChanged);

    void ActivateApp();

    void SignIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> completed);

    void SignOut();

    void Share(string link, string linkName, string caption, string description);

    /// <summary>Asks the network's graph; a good result's raw text is a JSON object.</summary>
    void Request(string query, Action<SocialResult> completed);

    void DownloadPicture(string url, Action<Sprite> completed);
}
