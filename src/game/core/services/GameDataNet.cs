using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumblewick;

/// <summary>The player's progress as the game server keeps it: one digit of stars for each level from the first.</summary>
/// <param name="UserId">Sent as a text. A reply's is ignored, so it may be of any type.</param>
public sealed record GameDataNet(
    [property: JsonPropertyName("userid")] object? UserId,
    [property: JsonPropertyName("gold")] int Gold,
    [property: JsonPropertyName("passedLv")] int PassedLevel,
    [property: JsonPropertyName("stars")] string? Stars)
{
    /// <summary>The record in a reply, or null if any of what a merge reads of it is malformed.</summary>
    public static GameDataNet? Parse(string json)
    {
        try
        {
            var record = JsonSerializer.Deserialize<GameDataNet>(json);
            return record is { Gold: >= 0 } && (record.Stars ?? "").Take(record.PassedLevel - 1).All(digit => digit - '0' is >= 0 and <= GameConstants.AllStars)
                ? record
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A passed level that the record has no digit for counts as perfect.</summary>
    public int StarsOf(int level) => level <= Stars?.Length ? Stars[level - 1] - '0' : GameConstants.AllStars;

    public string ToJson() => JsonSerializer.Serialize(this);
}
