namespace Tumblewick.Content;

/// <summary>
/// Turns written music into recipes. A bar has eight slots: a number strikes that note (see <see cref="Instruments"/>),
/// "~" holds the last one and "." rests. A "|" between bars is only for the reader.
/// </summary>
internal sealed class Score(float beatsPerMinute, float swing, params IReadOnlyList<int[]> chords)
{
    private const int SlotsPerBar = 8;

    private readonly float _slotSeconds = 30f / beatsPerMinute;

    public float Length => chords.Count * SlotsPerBar * _slotSeconds;

    /// <summary>A line that starts at the first bar. Each note sounds for its written length times <paramref name="sustain"/>.</summary>
    public Recipe Melody(Func<int, float, Recipe> instrument, float sustain, string notes)
    {
        var slots = notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var parts = new List<Recipe>();
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot] is not ("~" or "."))
            {
                var length = 1 + slots.Skip(slot + 1).TakeWhile(next => next == "~").Count();
                var offBeat = slot % 2 == 1;
                var note = instrument(int.Parse(slots[slot]), length * _slotSeconds * sustain);
                parts.Add(note.Gain(offBeat ? 0.8f : 1f).At((slot + (offBeat ? swing : 0f)) * _slotSeconds));
            }
        }

        return Recipe.Together(parts);
    }

    /// <summary>One bar repeated through the piece. Its numbers pick from each bar's chord: 0 is the bass note.</summary>
    public Recipe Accompaniment(Func<int, float, Recipe> instrument, float sustain, string bar) =>
        Recipe.Sequence(
            SlotsPerBar * _slotSeconds,
            chords.Select(chord => Melody((index, seconds) => instrument(chord[index], seconds), sustain, bar)));
}
