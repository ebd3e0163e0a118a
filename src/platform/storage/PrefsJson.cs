using System.Text;
using System.Text.Json;

namespace Tumblewick.Platform;

/// <summary>The save's format. A value is a double or a string; anything else is carried along as it was found.</summary>
internal static class PrefsJson
{
    /// <summary>Reads as many entries as are intact, and tells whether the whole object was.</summary>
    public static bool TryRead(ReadOnlySpan<byte> json, out Dictionary<string, object> values)
    {
        values = [];
        json = json.StartsWith(Encoding.UTF8.Preamble) ? json[Encoding.UTF8.Preamble.Length..] : json;

        // As a block that is not the last, a number that the file's end cut short is not taken for a smaller one.
        var reader = new Utf8JsonReader(json, isFinalBlock: false, default);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return false;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (!reader.Read() || !JsonElement.TryParseValue(ref reader, out var element))
                {
                    return false;
                }

                values[key] = ToValue(element.Value);
            }

            return reader.TokenType == JsonTokenType.EndObject && reader.CurrentDepth == 0 && !reader.Read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            switch (value)
            {
                case double number: writer.WriteNumberValue(number); break;
                case string text: writer.WriteStringValue(text); break;
                case JsonElement other: other.WriteTo(writer); break;
            }
        }

        writer.WriteEndObject();
    }

    private static object ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        JsonValueKind.String => element.GetString()!,
        _ => element,
    };
}
