namespace Tumblewick.Content;

/// <summary>How Wick holds himself, as changes from the way he stands at rest. Angles are degrees.</summary>
internal sealed record WickPose
{
    public static readonly WickPose Rest = new();
    public static readonly WickPose Glad = new() { Eyes = "happy", Mouth = "laugh" };
    public static readonly WickPose Crouch = new() { Height = 0.84f, RightArm = -35, LeftArm = -10, Droop = 12, Tail = 10, Eyes = "shut" };
    public static readonly WickPose Cheer = Glad with { Height = 1.07f, RightArm = 28, WandTilt = -8, LeftArm = 92, Droop = -8, Tail = -8 };
    public static readonly WickPose Aim = new() { Lean = 7, Nod = 5, RightArm = 22, WandTilt = -14, LeftArm = 35, Look = new(8, 5), Eyes = "keen", Mouth = "flat" };
    public static readonly WickPose Cast = Aim with { Lean = -13, Nod = 6, RightArm = 8, WandTilt = -42, LeftArm = 65, Height = 1.06f, Tail = 14, Eyes = "open", Mouth = "laugh" };
    public static readonly WickPose Watch = new() { Lean = -3, Nod = 13, Height = 1.04f, RightArm = -18, Droop = -8, Look = new(8, 8), Mouth = "round" };
    public static readonly WickPose Shrug = new() { Nod = -10, RightArm = 5, WandTilt = -60, LeftArm = 72, Droop = 20, Eyes = "shut", Mouth = "frown" };
    public static readonly WickPose Fret = new() { Height = 0.95f, RightArm = -50, WandTilt = -12, LeftArm = -135, Droop = 26, Tail = 16, Eyes = "sad", Mouth = "frown" };
    public static readonly WickPose Slump = Fret with { Height = 0.86f, Nod = -12, RightArm = -62, WandTilt = -66, LeftArm = -14, Droop = 48, Tail = 30, Look = new(0, -5) };
    public static readonly WickPose Bow = new() { Lean = -17, Nod = -12, Height = 0.88f, RightArm = -25, WandTilt = -25, LeftArm = -100, Tail = -8, Look = new(3, -5), Eyes = "shut" };

    /// <summary>Of the body, to the left.</summary>
    public float Lean { get; init; }

    /// <summary>Of the head, to the left.</summary>
    public float Nod { get; init; }

    /// <summary>Below 1 he is squashed, above it stretched.</summary>
    public float Height { get; init; } = 1f;

    /// <summary>Raises the arm with the wand.</summary>
    public float RightArm { get; init; }

    /// <summary>Of the wand, to the left, whatever the arm does.</summary>
    public float WandTilt { get; init; }

    /// <summary>Raises the free arm outwards; far below 0 it lies across his chest.</summary>
    public float LeftArm { get; init; }

    /// <summary>Lets both ears hang.</summary>
    public float Droop { get; init; }

    /// <summary>Lowers the tail.</summary>
    public float Tail { get; init; }

    /// <summary>Shifts the face on the head, in pixels.</summary>
    public Vector2 Look { get; init; }

    public string Eyes { get; init; } = "open";

    public string Mouth { get; init; } = "smile";
}
