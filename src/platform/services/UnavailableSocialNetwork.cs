/*
 * Answers for a social network where there is none: initialising succeeds, sign-ins and requests
 * get one shared error result through Engine.Post, and sharing or fetching a picture only logs a
 * warning.
 */
namespace Tumblewick.Platform;

/// <summary>The desktop has no social network: whatever is asked of it ends in an error.</summary>
internal sealed class UnavailableSocialNetwork : ISocialNetwork
{
    /// <summary>
    /// Raw is not JSON here, so callers must check Error before parsing it.
    /// </summary>
    private static readonly SocialResult Unavailable = new("unavailable", Error: "unavailable");

    public bool IsAvailable => false;

    public bool IsInitialized { get; private set; }

    public string? UserId => null;

    public void Initialize(Action completed, Action<bool> visibilityChanged)
    {
        // Set before the post, so that completed finds IsInitialized true; visibilityChanged is
        // never called.
        IsInitialized = true;
        Engine.Post(completed);
    }

    public void ActivateApp()
    {
    }

    public void SignIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> completed) => Engine.Post(() => completed(Unavailable));

    public void SignOut()
    {
    }

    public void Share(string link, string linkName, string caption, string description) => Log.Warn("Sharing is unavailable.");

    public void Request(string query, Action<SocialResult> completed) => Engine.Post(() => completed(Unavailable));

    /// <summary>
    /// Drops completed uncalled, so no caller may wait for it.
    /// </summary>
    public void DownloadPicture(string url, Action<Sprite> completed) => Log.Warn("Profile pictures are unavailable.");
}
