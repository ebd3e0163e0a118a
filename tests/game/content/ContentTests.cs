/*
 * Checks the game's content by running ContentSurvey inside a scenario and gathering faults as
 * text, so that one failure lists them together. The first test looks for sprites without a size,
 * clip players with a missing default clip and required members left null. The second turns each
 * clip into text with ActOf and compares the texts within one player. ActOf binds the tracks to a
 * Pose, and ChangesOf samples each bound track against its rest value.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumblewick.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// Counts intervals, so a clip is sampled at 41 times, both ends included.
    /// </summary>
    private const int Moments = 40;

    [Fact]
    public void Every_scene_and_template_has_its_pictures_clips_sounds_and_children() => Scenario.Run(game =>
    {
        // A set, because many copies built from one template can report the same fault.
        var (faults, templates) = (new SortedSet<string>(), 0);
        ContentSurvey.Run(game, thing =>
        {
            templates += thing is Template ? 1 : 0;
            // The first matching arm wins, so a ClipPlayer goes to MissingFrom and not to UnsetIn.
            // UnionWith also runs these lazy sequences to their end, without which their checks
            // would not happen.
            faults.UnionWith(thing switch
            {
                Sprite sprite when sprite.Size == Vector2.Zero => [$"{sprite} has no picture."],
                ClipPlayer player => MissingFrom(player),
                Component component => UnsetIn(component),
                _ => [],
            });
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Proves that the survey really followed references: it must have met templates beyond the
        // registered ones.
        Assert.True(templates > Templates.All.Count);
    });

    [Fact]
    public void No_clip_is_empty_or_the_same_as_another_of_its_figure() => Scenario.Run(game =>
    {
        var faults = new SortedSet<string>();
        ContentSurvey.Run(game, thing =>
        {
            if (thing is ClipPlayer player)
            {
                // ToList keeps the sampling to one pass per clip, though the result is queried
                // twice below.
                var acts = player.Clips.Where(clip => !IsTimer(clip)).Select(clip => (clip.Name, Act: ActOf(clip, player.Node))).ToList();
                faults.UnionWith(acts.Where(clip => clip.Act == "").Select(clip => $"{player.Name}: {clip.Name} changes nothing."));
                faults.UnionWith(acts.GroupBy(clip => clip.Act, clip => clip.Name).Where(alike => alike.Count() > 1)
                    .Select(alike => $"{player.Name}: {string.Join(" and ", alike)} are the same."));
            }
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>
    /// Such a clip only fires events and would look empty. A clip with neither tracks nor events is
    /// no timer and is reported as changing nothing.
    /// </summary>
    private static bool IsTimer(Clip clip) => clip.Tracks.Count == 0 && clip.Events.Count > 0;

    private static IEnumerable<string> MissingFrom(ClipPlayer player)
    {
        if (player.Default is { } first && !player.Has(first))
        {
            yield return $"{player.Name} has no clip {first}.";
        }

        // Going through a clip looks up its parts and reads the pictures that it swaps in.
        player.Clips.ForEach(clip => ActOf(clip, player.Node));
    }

    /// <summary>The required members that were given null although they may not be.</summary>
    private static IEnumerable<string> UnsetIn(Component component) =>
        from field in ContentSurvey.FieldsOf(component.GetType())
        let owner = field.DeclaringType!.GetProperty(field.Name.TrimStart('<').Split('>')[0]) ?? (MemberInfo)field
        where owner.IsDefined(typeof(RequiredMemberAttribute)) && field.GetValue(component) is null
        where new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull
        select $"{component.GetType().Name} lacks {owner.Name}.";

    /// <summary>What a clip changes at even steps through it, as text. The nodes are left as they are.</summary>
    private static string ActOf(Clip clip, Node node)
    {
        var pose = new Pose(node);
        // A part that is not found throws here and ends the test at once, instead of joining the
        // list of faults.
        var changes =
            from track in clip.Tracks
            let part = pose.FindPart(track.Part) ?? throw new InvalidOperationException($"{node}: {clip.Name} finds no \"{track.Part}\".")
            from change in ChangesOf(track.Bind(pose, part), clip.Duration)
            select $"{track.Part} {change}";
        // Sorting makes the text independent of track order, so two clips that list the same
        // tracks differently still count as the same.
        return string.Join('\n', changes.Order());
    }

    private static IEnumerable<string> ChangesOf(BoundTrack track, float seconds)
    {
        // A track without a channel has no value to sample. Its duration stands in, so the clip is
        // not called empty and differs from one of another length.
        if (track.Channel is not { } channel)
        {
            yield return $"is set for {seconds} s";
            yield break;
        }

        // Reflection reads Value because the channel's type argument is not known here.
        var value = channel.GetType().GetProperty(nameof(PropertyChannel<>.Value))!;
        // Times are in seconds, so a 2 s clip is read at 0, 0.05, 0.1 and so on up to 2. The same
        // movement at another speed therefore gives another text.
        foreach (var time in Enumerable.Range(0, Moments + 1).Select(moment => seconds * moment / Moments))
        {
            // Begin comes before each sample, so that the value read next is the resting one and
            // not what the previous sample left.
            channel.Begin();
            var rest = value.GetValue(channel);
            track.Sample(time);
            if (value.GetValue(channel) is var keyed && !Equals(keyed, rest))
            {
                yield return $"{time}: {keyed} {(keyed as Sprite)?.Size}";
            }
        }
    }
}
