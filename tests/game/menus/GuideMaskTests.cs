/*
 * Checks that a stretched guide mask takes presses except where its hole lies over the target, by
 * comparing the first node of the hit test before and after the target moves.
 */
namespace Tumblewick.Tests;

public class GuideMaskTests
{
    [Fact]
    public void Presses_pass_only_through_a_hole_that_follows_its_target() => Isolated.Run(() =>
    {
        var canvas = new Node("Scene").ScreenCanvas("Canvas").Node;
        var button = canvas.Button("Button", sprite: null).Sized(100, 100);
        var mask = canvas.Group("Mask").Stretched().Add<Guide>();
        var (middle, aside) = (Screen.Size / 2f, (Screen.Size / 2f) + new Vector2(200, 0));
        Assert.Same(mask, Ui.HitTest(middle)[0]);

        mask.SetTarget(button.Node.UiRect);
        Assert.Same(button.Node, Ui.HitTest(middle)[0].Node);

        // SetTarget is not called again, so the hole has to follow the button by itself.
        button.At(200, 0);
        Assert.Same(mask, Ui.HitTest(middle)[0]);
        Assert.Same(button.Node, Ui.HitTest(aside)[0].Node);
    });
}
