namespace Tumblewick.Platform;

/// <summary>Counts key events under tokens.</summary>
public interface IAttribution
{
    void Start(string appToken, IReadOnlyList<long> appSecret, bool production, bool debugLogging);

    void Track(string eventToken);
}
