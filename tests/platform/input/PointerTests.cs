/*
 * Checks that input arriving between frames is spread over later frames so that game code polling
 * once a frame sees it. The tests send presses, moves and releases first, then step the engine and
 * read the state.
 */
namespace Tumblewick.Platform.Tests;

public sealed class PointerTests
{
    [Fact]
    public void Two_clicks_within_one_frame_each_last_three_frames_at_their_own_place() => Isolated.Run(() =>
    {
        foreach (var x in new[] { 10, 20 })
        {
            Pointer.Press(new Vector2(x, 5));
            Pointer.Release();
        }

        Assert.Equal(
            "Began@10 Stationary@10 Stationary@10 Ended@10 Began@20 Stationary@20 Stationary@20 Ended@20 None@20",
            Watch(frames: 9));
    });

    [Fact]
    public void A_press_from_outside_is_ignored_but_a_release_outside_counts() => Isolated.Run(() =>
    {
        // The press is dropped, but the move still updates the position, and the release that
        // follows must leave nothing behind to disturb the next press.
        Pointer.Press(new Vector2(-5, 5));
        Pointer.Move(new Vector2(30, 5));
        Assert.Equal("None@30", Watch(frames: 1));
        Pointer.Release();

        Pointer.Press(new Vector2(40, 5));
        Pointer.Move(new Vector2(900, 5));
        Pointer.Release();
        Assert.Equal("Began@40 Moved@900 Stationary@900 Ended@900", Watch(frames: 4));
    });

    [Fact]
    public void A_back_key_press_between_two_frames_is_seen_once() => Isolated.Run(() =>
    {
        BackKey.Press();
        BackKey.Release();
        Engine.Step();
        Assert.True(BackKey.WentDown && BackKey.IsHeld);

        Engine.Step();
        Assert.False(BackKey.WentDown || BackKey.IsHeld);
    });

    /// <summary>
    /// Select is lazy, so Join steps the engine once for each entry and reads the pointer straight
    /// after that frame.
    /// </summary>
    private static string Watch(int frames) => string.Join(' ', Enumerable.Range(0, frames).Select(_ =>
    {
        Engine.Step();
        return $"{Pointer.Phase}@{Pointer.Position.X}";
    }));
}
