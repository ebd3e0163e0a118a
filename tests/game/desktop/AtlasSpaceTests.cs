/*
 * Checks how an atlas hands out and takes back places for pictures that stand side by side in
 * rows. Each test reserves and releases in a fixed order and compares exact rectangles, so it pins
 * down the choice of place as well as the fact that there is one.
 */
using Tumblewick.Desktop;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tumblewick.Tests;

public sealed class AtlasSpaceTests
{
    [Fact]
    public void Room_that_a_picture_gives_back_is_taken_again_before_the_atlas_is_full()
    {
        var space = new AtlasSpace(64, 64);
        var row = Enumerable.Range(0, 3).Select(_ => space.Reserve(20, 14)).ToList();
        Assert.Equal([new(0, 0, 20, 14), new(20, 0, 20, 14), new(40, 0, 20, 14)], row);

        space.Release(row[1]!.Value);
        Assert.Equal(new Rectangle(20, 0, 18, 10), space.Reserve(18, 10));

        // The two stretches beside each other are one again.
        space.Release(new Rectangle(20, 0, 18, 10));
        space.Release(row[2]!.Value);
        // The 44 pixels fit only if the gap from 20 to 40 has joined the one from 40 to 64.
        Assert.Equal(new Rectangle(20, 0, 44, 16), space.Reserve(44, 16));
        Assert.Equal(2, space.PlacesHeld);
    }

    [Fact]
    public void An_emptied_row_is_room_for_a_taller_picture_and_a_taller_row_takes_a_short_one_when_nothing_else_is_left()
    {
        var space = new AtlasSpace(64, 64);
        var top = space.Reserve(64, 14)!.Value;
        var middle = space.Reserve(64, 30)!.Value;
        var bottom = space.Reserve(40, 16)!.Value;
        // Rows are a little taller than their pictures: 14 takes 16, and 30 takes 32, which puts
        // the third at 48.
        Assert.Equal((0, 16, 48), (top.Y, middle.Y, bottom.Y));
        Assert.Null(space.Reserve(30, 30));

        // With no gap tall enough for a row of its own, it takes the end of the last row.
        Assert.Equal(new Rectangle(40, 48, 20, 10), space.Reserve(20, 10));

        space.Release(top);
        space.Release(middle);
        // The two emptied rows, 16 and 32 high, join to 48, enough for 46.
        Assert.Equal(new Rectangle(0, 0, 60, 46), space.Reserve(60, 46));
        // The tall row has four pixels left at its end too, but the small picture goes to the
        // lower row.
        Assert.Equal(new Rectangle(60, 48, 4, 4), space.Reserve(4, 4));
    }

    [Theory]
    [InlineData(65, 10)]
    [InlineData(10, Sheet.LargestShared + 3)]
    public void A_picture_wider_than_the_atlas_or_taller_than_any_row_has_no_place(int width, int height) =>
        Assert.Null(new AtlasSpace(64, 2048).Reserve(width, height));
}
