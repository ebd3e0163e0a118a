/*
 * Turns the words after the verb into name and value pairs and reads them as text, numbers, ranges
 * or folders. The constructor checks names against the verb's usage text, while values are checked
 * when a verb asks for them. Bad input ends in a UsageException.
 */
namespace Tumblewick.Playtest;

/// <summary>The "--name value" pairs after the verb.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> _values = [];

    public Options(string[] words, Verb verb)
    {
        foreach (var pair in words.Chunk(2))
        {
            // The usage text doubles as the list of valid names. The added space makes the whole
            // name match: "--seed " is not found in "[--seeds N]".
            if (!pair[0].StartsWith("--") || !verb.Usage.Contains($"{pair[0]} "))
            {
                throw new UsageException($"\"{verb.Name}\" has no option {pair[0]}.");
            }

            // With an odd number of words the last chunk holds a name alone, which is refused. A
            // repeated option keeps its last value.
            _values[pair[0]] = pair is [_, var value] ? value : throw new UsageException($"{pair[0]} needs a value.");
        }
    }

    public string? Text(string name) => _values.GetValueOrDefault(name);

    /// <summary>
    /// The least value binds what the user typed; the fallback is returned unchecked.
    /// </summary>
    public int Number(string name, int otherwise, int least = 0) => Text(name) is { } text ? Parse(name, text, least) : otherwise;

    /// <summary>The numbers that "3-7" or "3" stands for; without the option, all from 1 to <paramref name="highest"/>.</summary>
    public int[] Range(string name, int highest)
    {
        // "3-7" gives two ends and "3" gives one, which then serves as both first and last.
        // "3-7-9" splits into "3" and "7-9", and the second is refused as a number.
        var ends = Array.ConvertAll((Text(name) ?? $"1-{highest}").Split('-', 2), end => Parse(name, end, least: 1));
        return ends[0] <= ends[^1] && ends[^1] <= highest
            ? [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)]
            : throw new UsageException($"{name} needs a rising range within 1-{highest}.");
    }

    /// <summary>The full path of a folder that must exist.</summary>
    public string? Folder(string name) => Text(name) switch
    {
        null => null,
        var folder when Directory.Exists(folder) => Path.GetFullPath(folder),
        var folder => throw new UsageException($"There is no folder {folder}."),
    };

    private static int Parse(string name, string text, int least) =>
        int.TryParse(text, out var number) && number >= least ? number : throw new UsageException($"{name} needs a number from {least} up.");
}
