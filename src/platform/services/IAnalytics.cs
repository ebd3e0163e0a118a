namespace Tumblewick.Platform;

/// <summary>Takes named events with properties about how the game is played.</summary>
public interface IAnalytics
{
    /// <summary>Files the events that follow under the player's account.</summary>
    void LogIn(string accountId);

    /// <summary>Files the events that follow under no account.</summary>
    void LogOut();

    /// <summary>Records one event, such as a level won, with its properties.</summary>
    void Track(string eventName, IReadOnlyDictionary<string, object> properties);
}
