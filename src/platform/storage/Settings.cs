using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumblewick.Platform;

/// <summary>The optional settings.json in the data folder. Whatever is left empty is switched off.</summary>
public sealed record Settings
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The settings read when the data folder was opened; tests put their own here.</summary>
    public static Settings Current { get; set; } = new();

    /// <summary>The host of the server that mirrors progress, with a port if it is not the usual one.</summary>
    public string GameServerHost { get; init; } = "";

    /// <summary>The address of the server with updated files, scheme included.</summary>
    public string UpdateServer { get; init; } = "";

    /// <summary>The store page that a shared post links to for Android players.</summary>
    public string AndroidSharingLink { get; init; } = "";

    /// <summary>The store page that a shared post links to for iOS players.</summary>
    public string IosSharingLink { get; init; } = "";

    /// <summary>The address that the game's mail drafts are addressed to.</summary>
    public string MailRecipient { get; init; } = "";

    /// <summary>The attribution service's token for this game; empty leaves the service unconfigured.</summary>
    public string AttributionAppToken { get; init; } = "";

    /// <summary>The secret's id, followed by its four numbers.</summary>
    public IReadOnlyList<long> AttributionAppSecret { get; init; } = [];

    /// <summary>Attribution tokens by event name.</summary>
    public IReadOnlyDictionary<string, string> AttributionEventTokens { get; init; } = new Dictionary<string, string>();

    internal static void Load(string path)
    {
        try
        {
            Current = File.Exists(path)
                ? JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format) ?? throw new JsonException("It holds no object.")
                : new Settings();
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            throw new StartupException($"The settings file {path} cannot be read: {exception.Message}");
        }
    }
}
