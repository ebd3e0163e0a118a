namespace Tumblewick.Content;

/// <summary>
/// Wick the fox, cut out of parts. He is three units tall, stands on his node and holds his wand to the right.
/// Under a canvas, scale him by 100.
/// </summary>
public static class Wick
{
    /// <summary>The child path of the star on his wand, for effects that follow it.</summary>
    public const string WandTip = "Figure/Body/ArmRight/Wand/Stick/Tip";

    private const float RightArmDegrees = 100f;
    private const float LeftArmDegrees = -32f;
    private const float WandDegrees = -22f;
    private const float ArmLength = 0.45f;

    private static readonly Clip Flicker = Clip.Loop("flicker", 1.3).Sway("", 7, times: 2).Breathe("", 0.16, times: 3);
    private static readonly Clip Shimmer = Clip.Loop("shimmer", 1.7).Pulse("Glow", 1.3).Sway("Star", 10);

    /// <summary>The character beside the launcher, with a state for each of his clips.</summary>
    public static Animator AddShooter(Node parent, string name = "Wick") => AddFigure(parent, name, WickClips.Shooter);

    /// <summary>The avatar of the map and of the chapter's end: "normal-1", "walk" and "normal-dianzan".</summary>
    public static Animator AddAvatar(Node parent, string name = "Wick") => AddFigure(parent, name, WickClips.Avatar);

    /// <summary>
    /// His head alone, which pops up from behind whatever is drawn after it; his chin rests on the node.
    /// The mood is "peek", "peek-happy" or "peek-sad".
    /// </summary>
    public static Animator AddPeekingHead(Node parent, string mood = "peek", string name = "Wick")
    {
        var root = parent.AddChild(name);
        AddHead(root);
        return Animate(root, WickClips.Peeking, mood);
    }

    private static Animator AddFigure(Node parent, string name, List<Clip> clips)
    {
        var root = parent.AddChild(name);
        Part(root, "Shadow", "shadow").At(0f, 0.02f);
        Part(root, "Sparkles", "sparkles").At(0f, 1.5f).Hidden();
        var figure = root.AddChild("Figure");
        Part(figure, "FootLeft", "foot").At(-0.2f, 0.08f);
        Part(figure, "FootRight", "foot").At(0.22f, 0.08f);
        AddBody(figure.AddChild("Body").At(0f, 0.14f));
        return Animate(root, clips, "normal-1");
    }

    private static void AddBody(Node body)
    {
        Part(body, "Tail", "tail").At(-0.3f, 0.2f);
        Part(body, "Robe", "robe").At(0f, 0.38f);
        Part(body, "Scarf", "scarf").At(0f, 0.7f);
        AddHead(body).At(0f, 0.82f);

        var left = Part(body, "ArmLeft", "sleeve").At(-0.33f, 0.54f).Rotated(LeftArmDegrees);
        Part(left, "PawLeft", "paw").At(0f, -ArmLength).Rotated(-LeftArmDegrees);

        var right = Part(body, "ArmRight", "sleeve").At(0.33f, 0.54f).Rotated(RightArmDegrees);
        AddWand(right).At(0f, -ArmLength).Rotated(WandDegrees - RightArmDegrees);
    }

    private static Node AddHead(Node parent)
    {
        var head = parent.AddChild("Head");
        Part(head, "EarLeft", "ear_left").At(-0.42f, 0.82f);
        Part(head, "EarRight", "ear_right").At(0.42f, 0.82f);
        Part(head, "Skull", "head").At(0f, 0.47f);

        var face = head.AddChild("Face").At(0.01f, 0.42f);
        Part(face, "Muzzle", "muzzle").At(0f, -0.18f);
        Part(face, "Eyes", "eyes_open").At(0f, 0.06f);
        Part(face, "Mouth", "mouth_smile").At(0f, -0.31f);

        var hat = Part(head, "Hat", "hat").At(0f, 0.92f);
        var candle = hat.AddChild("Candle").At(0.22f, 0.79f);
        Part(candle, "Flame", "flame").Plays(Flicker);
        Part(head, "Drop", "drop").At(0.58f, 0.68f).Hidden();
        return head;
    }

    private static Node AddWand(Node arm)
    {
        var wand = arm.AddChild("Wand");
        var tip = Part(wand, "Stick", "wand").AddChild("Tip").At(0f, 0.7f);
        Part(wand, "PawRight", "paw");
        Part(tip, "Glow", "wand_glow");
        Part(tip, "Star", "wand_star");
        tip.Plays(Shimmer);
        return wand;
    }

    private static Animator Animate(Node root, List<Clip> clips, string first)
    {
        root.Add<SortingGroup>();
        return root.Add(new Animator { Clips = [.. clips], Default = first });
    }

    private static Node Part(Node parent, string name, string picture) =>
        parent.AddChild(name).Add(new SpriteRenderer { Sprite = "wick/" + picture }).Node;
}
