namespace Tumblewick.Content;

/// <summary>The lottery wheel by the road. It turns the faster the nearer the player is.</summary>
internal static class MapWheel
{
    private const float HubHeight = 210f;

    private static readonly Clip Far = Clip.Loop("normal", 4).Sway("Disc", 6);
    private static readonly Clip Near = Clip.Loop("getready", 8).Spin("Disc", -1).Sway("Pointer", 6, times: 8);

    private static readonly Clip Ready = Clip.Loop("ready", 2)
        .Spin("Disc", -1).Pulse("Disc", 1.06, times: 2).Sway("Pointer", 14, times: 8).Show("Halo");

    public static Template Template { get; } = new("TurnTableAnimaObj", root =>
    {
        // The foot lies where the map puts its marker on a wheel's node.
        var canvas = root.WorldCanvas("Canvas").Ordered(MapOrder.Prop).At(-0.42f, -1.45f).Node;

        var spent = canvas.Group("TurnTable");
        AddParts(spent).ForEach(part => part.Grey = true);
        spent.Image("Done", "icons/check").Fitted(130).At(70, HubHeight - 80);

        var wheel = canvas.Group("LuckDraw");
        wheel.Rays("Halo", 560).At(0, HubHeight).Hidden();
        AddParts(wheel);
        wheel.Add(new Rig { Clips = [Far, Near, Ready] });
    });

    private static List<Image> AddParts(Node parent) =>
    [
        parent.Image("Stand", "map/wheel_stand").At(0, 78),
        parent.Image("Disc", "map/wheel_disc").At(0, HubHeight),
        parent.Image("Pointer", "map/wheel_pointer").At(0, HubHeight + 122),
    ];
}
