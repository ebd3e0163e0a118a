namespace Tumblewick.Platform;

/// <summary>A social network that the player can sign in to. All callbacks run on the game's thread.</summary>
public interface ISocialNetwork
{
    /// <summary>Whether signing in can ever succeed here; if not, no button should offer it.</summary>
    bool IsAvailable { get; }

    /// <summary>Whether <see cref="Initialize"/> has completed, so that the other calls may be made.</summary>
    bool IsInitialized { get; }

    /// <summary>The signed-in user, or null.</summary>
    string? UserId { get; }

    /// <summary>Connects to the network; <paramref name="visibilityChanged"/> hears whether the network's own interface covers the game.</summary>
    void Initialize(Action completed, Action<bool> visibilityChanged);

    /// <summary>Tells the network that the game has come to the front, for its counts of play.</summary>
    void ActivateApp();

    /// <summary>Asks the player to sign in; the result, null if the network gave none, tells a refusal from an error.</summary>
    void SignIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> completed);

    /// <summary>Forgets the signed-in user.</summary>
    void SignOut();

    /// <summary>Offers the player a post with a link to the game.</summary>
    void Share(string link, string linkName, string caption, string description);

    /// <summary>Asks the network's graph; a good result's raw text is a JSON object.</summary>
    void Request(string query, Action<SocialResult> completed);

    /// <summary>Fetches a profile picture as a sprite; nothing is called back when it cannot be had.</summary>
    void DownloadPicture(string url, Action<Sprite> completed);
}
