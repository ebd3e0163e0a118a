namespace Tumblewick.Content;

/// <summary>The row of lights that matches in a row fill, with the award that it pays and the one after.</summary>
internal sealed class StreakMeter
{
    /// <summary>The child of an award's icon that shows its extra.</summary>
    public const string Extra = "extraAward";

    /// <summary>Where the current award is in the top bar.</summary>
    public static readonly Vector2 AwardPlace = new(292, -20);

    private const int LightCount = 6;
    private const float NextSide = 44f;

    /// <summary>An award grows by half as it slides from the next place into the current one.</summary>
    private const float AwardSide = 1.5f * NextSide;

    private static readonly Clip Lighting = Clip.Once("StreakBonusState", 0.3).Punch("", scale: 1.6);

    public StreakMeter(Node bar)
    {
        Root = bar.Group("StreakBouns").At(0, AwardPlace.Y);
        Root.Group("ImgStreak").At(226, 0);
        Root.Image("Track", "ui/pill").Sized(200, 38).At(204, 0);
        Lights = Root.Row("StreakBonusState", spacing: 3).At(186, 0);
        for (var i = 0; i < LightCount; i++)
        {
            AddLight(Lights.Image($"Light{i + 1}", "hud/socket").Node);
        }

        // The panel places the icons by numbers of its own; this group fits them into the bar's corner.
        var awards = Root.Group("Awards").At(AwardPlace.X - 40, 4).Scaled(0.84f);
        NextAward = AddAward(awards, "StreakNextAward", NextSide);
        Award = AddAward(awards, "StreakAward", AwardSide);
        SlidingNextAward = AddAward(awards, "TempNextAward", NextSide).Hidden();
        SlidingAward = AddAward(awards, "TempCurrentAward", NextSide).Hidden();
    }

    public static Sprite[] LitMarks =>
        ["hud/light_red", "hud/light_yellow", "hud/light_green", "hud/light_blue", "hud/light_violet", "hud/light_orange", "hud/light_power"];

    public Node Root { get; }

    public Node Lights { get; }

    public Node Award { get; }

    public Node NextAward { get; }

    public Node SlidingAward { get; }

    public Node SlidingNextAward { get; }

    private static void AddLight(Node light)
    {
        light.Glow("originStatue_glow", 46).Hidden();
        light.Image("selectState", "hud/light_yellow").Hidden();
        light.Add(new Animator { Clips = [Lighting] });
    }

    private static Node AddAward(Node parent, string name, float side)
    {
        var award = AwardLooks.Icon(parent.Group(name), side);
        var extra = AwardLooks.Icon(award.Group(Extra), 0.8f * side).At(0.42f * side, -0.5f * side).Hidden();
        extra.Image("addIcon", "icons/plus").Fitted(0.22f * side).At(-0.46f * side, -0.05f * side);
        return award;
    }
}
