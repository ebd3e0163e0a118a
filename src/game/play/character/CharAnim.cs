namespace Tumblewick;

/// <summary>The character beside the launcher, who acts out what happens in the level.</summary>
public sealed partial class CharAnim : Component
{
    public static CharAnim Instance = null!;

    /// <summary>Has one state for each clip name, and no transitions of its own.</summary>
    public required Animator anim;

    /// <summary>Shown while aiming.</summary>
    public required Node faZhanEff;

    /// <summary>Shown from the shot until the next aim.</summary>
    public required Node _attackEffct;
}
