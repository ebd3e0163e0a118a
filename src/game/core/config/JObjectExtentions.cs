using System.Text.Json;

namespace Tumblewick.Configs;

/// <summary>Reads the members of a JSON object through their text, so a number may be written with or without quotes.</summary>
public static class JObjectExtentions
{
    public static string GetString(this JsonElement data, string key, string fallback = "") =>
        data.TryGetProperty(key, out var value) ? value.ToString() : fallback;

    public static int GetInt32(this JsonElement data, string key, int fallback = 0) =>
        data.GetString(key) is { Length: > 0 } text ? int.Parse(text) : fallback;

    public static float GetFloat(this JsonElement data, string key, float fallback = 0f) =>
        data.GetString(key) is { Length: > 0 } text ? float.Parse(text) : fallback;

    public static bool GetBool(this JsonElement data, string key, bool fallback = false) =>
        data.GetString(key) is { Length: > 0 } text ? bool.Parse(text) : fallback;
}
