namespace Tumblewick.Platform;

/// <summary>Takes named events with properties about how the game is played.</summary>
public interface IAnalytics
{
    void LogIn(string accountId);

    void LogOut();

    void Track(string eventName, IReadOnlyDictionary<string, object> properties);
}
