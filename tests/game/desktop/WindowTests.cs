/*
 * Checks the desktop window's timing and geometry and the art that it draws. The pacer turns the
 * time between monitor refreshes into a number of game frames, and the letterbox converts between
 * window pixels and the game's upward-counting screen.
 */
using Tumblewick.Desktop;

namespace Tumblewick.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void The_game_runs_sixty_frames_a_second_on_any_monitor(double hertz)
    {
        var pacer = new FramePacer();
        // About 100 seconds of refreshes, so 6000 frames are due. At 59.94 hertz there are only
        // some 5994 refreshes, and a few of them must yield two frames.
        var frames = Enumerable.Range(0, (int)(100 * hertz)).Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1 / hertz)));

        Assert.InRange(frames, 5998, 6001);
    }

    [Fact]
    public void Jitter_does_not_stutter_and_a_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();
        // The two intervals average 16.665 ms, about a sixtieth of a second, and neither may yield
        // zero or two frames.
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.Advance(TimeSpan.FromMilliseconds(i % 2 == 0 ? 15 : 18.33))));

        // Ten seconds would be 600 frames. The two empty advances show that no debt is paid off
        // later.
        Assert.InRange(pacer.Advance(TimeSpan.FromSeconds(10)) + pacer.Advance(TimeSpan.Zero) + pacer.Advance(TimeSpan.Zero), 1, 4);
    }

    [Theory]
    [InlineData(1375, 667, 500, 0)]
    [InlineData(375, 867, 0, 100)]
    public void The_game_sits_in_the_middle_of_a_window_of_any_shape(int width, int height, int left, int top)
    {
        var box = new Letterbox(width, height);

        Assert.Equal(new Vector2(0, Screen.Height), box.ToScreen(left, top));
        Assert.Equal(new Vector2(Screen.Width, 0), box.ToScreen(width - left, height - top));
        // The game covers 375 by 667 pixels in both windows, half its design size. The top edge is
        // 667 - (20 + 100) / 2 = 607.
        Assert.Equal(new(left + 5, top + 607, 100, 50), box.ToWindow(new Rect(10, 20, 200, 100)));
    }

    [Fact]
    public void Every_piece_of_art_has_a_size_and_paints_something() => Isolated.Run(() =>
    {
        List<string> problems = [];
        Log.Written += (_, line) => problems.Add(line);
        // Without this, an empty list of sprites would pass the loop unchecked.
        Assert.Contains(Sprite.Named("app/icon"), Sprite.ListAll());
        foreach (var sprite in Sprite.ListAll())
        {
            using var raster = Rasteriser.Rasterise(sprite, scale: 0.25f);
            if (sprite.Size == Vector2.Zero || !raster.Bytes.ContainsAnyExcept((byte)0))
            {
                problems.Add($"{sprite} is blank.");
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    });
}
