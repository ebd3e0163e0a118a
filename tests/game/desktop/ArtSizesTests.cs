/*
 * Checks the list of art sizes from two sides: a playthrough may draw no picture at a size the
 * list lacks, and a list that is written must load back the same. In the first test a bot plays
 * while a handler on each step captures the frame and compares its draw commands with the loaded
 * set. The second writes its own list into the assets before it loads, so it does not rest on the
 * shipped one.
 */
using Tumblewick.Desktop;

namespace Tumblewick.Tests;

public sealed class ArtSizesTests
{
    [Fact]
    public void The_list_of_sizes_holds_every_picture_of_the_way_from_the_entry_screen_through_a_won_level() => Scenario.Run(game =>
    {
        var listed = ArtSizes.Load().ToHashSet();
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        var frame = new DrawList();
        // Attached before the bot starts, so the entry screen is compared as well.
        game.Stepped += () =>
        {
            frame.Capture();
            foreach (ref readonly var command in frame.Commands)
            {
                var size = ShownSize.Of(command);
                if (size.Art != Sprite.White && !listed.Contains(size))
                {
                    // The same size turns up frame after frame; the sorted set keeps one line for
                    // it.
                    missing.UnionWith(ArtSizes.Format([size]));
                }
            }
        };

        var bot = new Bot(game);
        bot.PlayUntil(() => game.CanShoot);
        Assert.True(bot.PlayLevel().IsWon);
        bot.PlayUntil(() => Scenes.Current == "map");

        Assert.True(missing.Count == 0, $"Not listed in {ArtSizes.File} (playtest sizes writes it anew):\n{string.Join('\n', missing)}");
    });

    [Fact]
    public void Sizes_are_read_back_as_they_were_written_and_a_line_that_names_nothing_is_reported() => Scenario.Run(game =>
    {
        ShownSize[] sizes =
        [
            new(Sprite.Named("balls/red"), -2, Grey: false, Repeats: false),
            new(Sprite.Named("icons/star"), 1, Grey: true, Repeats: false),
            new(Sprite.Named("level/aim_ray"), 0, Grey: false, Repeats: true),
            new(Glyph.Of('7', 3.25f), 3, Grey: false, Repeats: false),
        ];
        // Each line breaks the format once: no number in front, an unknown word at the end, a
        // glyph without its size, a code point that is not hexadecimal.
        string[] faulty = ["x balls/red", "1 balls/red shiny", "0 U+0037", "0 U+ZZ 1"];
        game.WriteAsset(ArtSizes.File, string.Join('\n', [.. ArtSizes.Heading, .. ArtSizes.Format(sizes), .. faulty]));
        game.ExpectError("names no picture");
        List<string> reported = [];
        Log.Written += (_, line) => reported.Add(line);

        var read = ArtSizes.Load();

        Assert.Equal(sizes.ToHashSet(), read.ToHashSet());
        Assert.Equal(faulty.Length, reported.Count);
        // Line numbers count from one and include the heading: after four good sizes, the first
        // faulty line is the heading's length plus 5.
        Assert.StartsWith($"Line {ArtSizes.Heading.Length + sizes.Length + 1} of {ArtSizes.File}", reported[0]);
    });
}
