namespace Tumblewick.Platform;

/// <summary>Counts key events under tokens.</summary>
public interface IAttribution
{
    /// <summary>Starts the service with the game's token and secret, as the settings give them.</summary>
    void Start(string appToken, IReadOnlyList<long> appSecret, bool production, bool debugLogging);

    /// <summary>Counts one key event, such as a first purchase, under its token.</summary>
    void Track(string eventToken);
}
