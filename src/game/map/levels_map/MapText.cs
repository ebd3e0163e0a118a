namespace Tumblewick;

/// <summary>Reading the map's text files, and the numbers inside names.</summary>
internal static class MapText
{
    /// <summary>The text of a resource such as "BigLevel/1", or null when there is none.</summary>
    public static string? Load(string resource) => Assets.ReadText($"{resource}.txt");

    public static string[] Lines(string text) => Split(text, '\n');

    public static string[] Words(string line) => Split(line, ' ');

    /// <summary>The number that the digits of a text make, as 5 in "Level05IsTurnTable"; 0 without any.</summary>
    public static int NumberIn(string text) => int.TryParse(string.Concat(text.Where(char.IsAsciiDigit)), out var number) ? number : 0;

    /// <summary>Reads two numbers such as "2.1/3.5".</summary>
    public static Vector3 Point(string text, char separator)
    {
        var parts = text.Split(separator);
        return new Vector3(float.Parse(parts[0]), float.Parse(parts[1]), 0f);
    }

    /// <summary>The words that have exactly one slash, cut at it.</summary>
    public static IEnumerable<(string Left, string Right)> Pairs(string[] words) =>
        words.Select(word => word.Split('/')).Where(parts => parts.Length == 2).Select(parts => (parts[0], parts[1]));

    private static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
