namespace Tumblewick.Platform;

/// <summary>One order from the game to the sound output.</summary>
/// <param name="Kind">What to do.</param>
/// <param name="Source">A number that tells the sources apart.</param>
/// <param name="Clip">The clip to load or play, for the kinds that have one.</param>
/// <param name="Gain">The source's volume times its mixer's.</param>
/// <param name="Scale">A one-shot's own volume, on top of the gain.</param>
public readonly record struct SoundCommand(SoundCommandKind Kind, int Source, SoundClip? Clip = null, float Gain = 1f, float Scale = 1f);
