/*
 * Throws five icons out into a fan, holds them there and draws them back in, then calls PropNew.
 * One clip carries all five: the loop adds each icon's keys before the clip is played. PropNew
 * gets the renderers, which start with no picture.
 */
namespace Tumblewick.Content;

/// <summary>On the map, a gift of five boosters fans out over its level and dives into it.</summary>
public static class NewPropNotice
{
    private const double Seconds = 1.9;

    public static readonly Template Template = new("PropNew", root =>
    {
        root.OnLayer(DrawOrder.Effects, 50).Burst("Landing", Palette.Gold, radius: 320);
        var dive = Clip.Once("Dive", Seconds).Show("Landing", at: 1.25);
        var icons = new SpriteRenderer[5];
        for (var i = 0; i < icons.Length; i++)
        {
            // The fan runs from 150 degrees to 30 in steps of 30, each icon 0.08 s behind the
            // last. The fifth starts at 0.32 and has shrunk away by 1.62, so Seconds must stay
            // above that.
            var (place, delay) = (3.6f * Maths.Direction(150f - (30f * i)), 0.08 * i);
            var prop = root.AddChild($"Prop{i + 1}").Scaled(2.4f);
            prop.Light("Glow", "fx/glow", 1.5f, Palette.WarmGlow);
            icons[i] = prop.Sprite("Icon", null);
            dive.Move(prop.Name, (delay, 0, 0), (delay + 0.4, place.X, place.Y, Ease.OutBack), (delay + 0.9, place.X, place.Y), (delay + 1.25, 0, 0, Ease.InBack))
                .Grow(prop.Name, (delay, 0), (delay + 0.3, 1), (delay + 1.1, 1), (delay + 1.3, 0));
        }

        var notice = root.Add(new PropNew
        {
            _propImageAry = ["balls/fire", "balls/laser", "balls/starburst", .. ItemsContent.StartItemIcons[1..]],
            _prop1 = icons[0],
            _prop2 = icons[1],
            _prop3 = icons[2],
            _prop4 = icons[3],
            _prop5 = icons[4],
        });
        root.Plays(dive.Event(Seconds, notice.ShowMenuPlay));
    });
}
