namespace Tumblewick.Content;

/// <summary>The moves from which Wick's clips are made.</summary>
internal static class WickActing
{
    /// <summary>Goes from pose to pose. The face changes halfway between two.</summary>
    public static Clip Poses(this Clip clip, params (double Time, WickPose Pose)[] poses) => clip
        .HeadPoses(poses)
        .Turn("Body", Keys(poses, pose => pose.Lean))
        .Stretch("Figure", [.. poses.Select(key => (PointKey)(key.Time, 1 / Math.Sqrt(key.Pose.Height), key.Pose.Height))])
        .Turn("ArmRight", Keys(poses, pose => pose.RightArm))
        .Turn("Wand", Keys(poses, pose => pose.WandTilt - pose.RightArm))
        .Turn("ArmLeft", Keys(poses, pose => -pose.LeftArm))
        .Turn("PawLeft", Keys(poses, pose => pose.LeftArm))
        .Turn("Tail", Keys(poses, pose => pose.Tail));

    public static Clip Hold(this Clip clip, WickPose pose) => clip.Poses((0, pose));

    /// <summary>The part of <see cref="Poses"/> that needs no body.</summary>
    public static Clip HeadPoses(this Clip clip, params (double Time, WickPose Pose)[] poses) => clip
        .Turn("Head", Keys(poses, pose => pose.Nod))
        .Turn("EarLeft", Keys(poses, pose => pose.Droop))
        .Turn("EarRight", Keys(poses, pose => -pose.Droop))
        .MoveX("Face", Keys(poses, pose => pose.Look.X / Sprite.PixelsPerUnit))
        .MoveY("Face", Keys(poses, pose => pose.Look.Y / Sprite.PixelsPerUnit))
        .Sprite("Eyes", Pictures(poses, pose => "wick/eyes_" + pose.Eyes))
        .Sprite("Mouth", Pictures(poses, pose => "wick/mouth_" + pose.Mouth));

    public static Clip Blink(this Clip clip, double at) => clip.Stretch("Eyes", (at, 1, 1), (at + 0.06, 1.05, 0.1), (at + 0.16, 1, 1));

    /// <summary>Breath, and the sway of head and tail that goes with it.</summary>
    public static Clip Alive(this Clip clip, int breaths = 1) =>
        clip.Breathe("Body", 0.03, breaths).Sway("Head", 1.5, breaths, phase: 0.2).Sway("Tail", 6, breaths).Sway("Hat", 1.5, breaths);

    public static Clip Wag(this Clip clip, int times) => clip.Sway("Tail", 13, times);

    /// <summary>Lifts one foot after the other, bouncing with each.</summary>
    public static Clip Steps(this Clip clip, int pairs, double lift)
    {
        var seconds = clip.Duration / (2.0 * pairs);
        for (var step = 0; step < 2 * pairs; step++)
        {
            clip.Hop(step % 2 == 0 ? "FootLeft" : "FootRight", lift / 2, step * seconds, seconds).Hop("Body", lift / 2, step * seconds, seconds)
                .Hop("Figure", lift / 2, step * seconds, seconds);
        }

        return clip;
    }

    /// <summary>Leaves the ground; his shadow shrinks and his hat lifts as he falls.</summary>
    public static Clip Jump(this Clip clip, double height, double at, double seconds) => clip
        .Hop("Figure", height, at, seconds)
        .Grow("Shadow", (at, 1), (at + seconds / 2, 1 - height / 2), (at + seconds, 1))
        .Hop("Hat", height / 5, at + seconds / 3, seconds * 0.8);

    public static Clip Sparkle(this Clip clip, double at, double seconds = 0.6) => clip
        .Show("Sparkles", at, at + seconds)
        .Grow("Sparkles", (at, 0.6), (at + seconds, 1.45, Ease.OutCubic))
        .Turn("Sparkles", (at, 0), (at + seconds, -35, Ease.Linear))
        .FadeOut("Sparkles", at + seconds / 2, seconds / 2);

    /// <summary>A drop runs down the side of his head.</summary>
    public static Clip Sweat(this Clip clip, double at, double seconds) => clip
        .Show("Drop", at, at + seconds)
        .Pop("Drop", at, 0.2)
        .MoveY("Drop", (at, 0), (at + seconds, -0.22, Ease.InQuad))
        .PopOut("Drop", at + seconds - 0.15, 0.15);

    /// <summary>The star on the wand swells for a moment.</summary>
    public static Clip Flash(this Clip clip, double at) => clip.Punch("Tip", at, 2, 0.28);

    private static Key[] Keys((double Time, WickPose Pose)[] poses, Func<WickPose, float> value) =>
        [.. poses.Select(key => new Key((float)key.Time, value(key.Pose)))];

    private static (double, Sprite?)[] Pictures((double Time, WickPose Pose)[] poses, Func<WickPose, string> name) =>
        [.. poses.Select((key, index) => (index == 0 ? 0 : (poses[index - 1].Time + key.Time) / 2, (Sprite?)name(key.Pose)))];
}
