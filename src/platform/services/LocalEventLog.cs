using System.Text.Json;

namespace Tumblewick.Platform;

/// <summary>Analytics and attribution on the desktop: JSON lines in the data folder. Nothing leaves the machine.</summary>
internal sealed class LocalEventLog : IAnalytics, IAttribution, IDisposable
{
    private CappedFile? _file;
    private string _account = "";

    public void LogIn(string accountId) => _account = accountId;

    public void LogOut() => _account = "";

    public void Track(string eventName, IReadOnlyDictionary<string, object> properties) => Append("analytics", eventName, properties);

    // The credentials are secrets, so only their presence is recorded.
    public void Start(string appToken, IReadOnlyList<long> appSecret, bool production, bool debugLogging) =>
        Append("attribution", "start", new { configured = appToken != "" && appSecret.Count > 0, production, debugLogging });

    public void Track(string eventToken) => Append("attribution", eventToken, new { });

    public void Dispose() => _file?.Dispose();

    private void Append(string service, string name, object properties)
    {
        if (DataFolder.Path != "")
        {
            _file ??= new CappedFile(DataFolder.PathOf("events.jsonl"));
            _file.AppendLine(JsonSerializer.Serialize(new { time = Time.UtcNow, service, account = _account, @event = name, properties }));
        }
    }
}
