namespace Tumblewick.Platform;

/// <summary>How a change is paced. "In" starts gently, "Out" ends gently; Back, Elastic and Spring overshoot.</summary>
public enum Ease
{
    /// <summary>An even pace throughout.</summary>
    Linear,
    /// <summary>Starts gently and speeds up, as t squared.</summary>
    InQuad,
    /// <summary>Starts fast and slows to a stop, the mirror of the square.</summary>
    OutQuad,
    /// <summary>Gentle at both ends, fastest in the middle, by squares.</summary>
    InOutQuad,
    /// <summary>Starts more gently than the square, as t cubed.</summary>
    InCubic,
    /// <summary>Slows to a stop more gently than the square.</summary>
    OutCubic,
    /// <summary>Gentle at both ends by cubes.</summary>
    InOutCubic,
    /// <summary>Starts very gently, as the fourth power.</summary>
    InQuart,
    /// <summary>Slows to a stop very gently, by the fourth power.</summary>
    OutQuart,
    /// <summary>Gentle at both ends by fourth powers.</summary>
    InOutQuart,
    /// <summary>Starts gentlest of the powers, as the fifth power.</summary>
    InQuint,
    /// <summary>Slows to a stop gentlest of the powers.</summary>
    OutQuint,
    /// <summary>Gentle at both ends by fifth powers.</summary>
    InOutQuint,
    /// <summary>Starts gently, along a quarter of a cosine.</summary>
    InSine,
    /// <summary>Slows to a stop along a quarter of a sine.</summary>
    OutSine,
    /// <summary>Gentle at both ends along half a cosine; the default ease of keys.</summary>
    InOutSine,
    /// <summary>Barely moves, then rushes to the end, doubling each tenth of the way.</summary>
    InExpo,
    /// <summary>Rushes off, then creeps to the end.</summary>
    OutExpo,
    /// <summary>Creeps, rushes through the middle, creeps again.</summary>
    InOutExpo,
    /// <summary>Starts gently and arrives steeply, along a quarter circle.</summary>
    InCirc,
    /// <summary>Leaves steeply and arrives gently, along a quarter circle.</summary>
    OutCirc,
    /// <summary>Steep in the middle and gentle at both ends, along two quarter circles.</summary>
    InOutCirc,
    /// <summary>Hops in growing bounces before it leaves for good.</summary>
    InBounce,
    /// <summary>Falls onto the end and bounces to rest there, as a dropped ball.</summary>
    OutBounce,
    /// <summary>Bounces away from the start and onto the end.</summary>
    InOutBounce,
    /// <summary>Draws back below the start before it goes.</summary>
    InBack,
    /// <summary>Overshoots the end and settles back, for things that pop into place.</summary>
    OutBack,
    /// <summary>Draws back at the start and overshoots at the end.</summary>
    InOutBack,
    /// <summary>Quivers with growing swings before it snaps away from the start.</summary>
    InElastic,
    /// <summary>Snaps to the end and quivers there in dying swings.</summary>
    OutElastic,
    /// <summary>Quivers at both ends.</summary>
    InOutElastic,
    /// <summary>Rushes to the end and wobbles round it, settling as a spring does.</summary>
    Spring,

    /// <summary>Holds the old value and jumps at the end.</summary>
    Step,
}
