using System.Runtime.CompilerServices;

namespace Tumblewick.Content;

/// <summary>Every sound effect, by what it accompanies. The more often one is heard, the shorter and quieter it is.</summary>
internal static partial class Sounds
{
    private const float Faint = 0.14f;
    private const float Soft = 0.24f;
    private const float Clear = 0.38f;
    private const float Loud = 0.56f;
    private const float Reverberation = 0.35f;

    private static SoundClip Dry(float peak, Recipe recipe, [CallerMemberName] string name = "") =>
        Audio.Preload(Synth.Effect(name, recipe, peak));

    private static SoundClip Ringing(float peak, Recipe recipe, [CallerMemberName] string name = "") =>
        Audio.Preload(Synth.Effect(name, recipe, peak, Reverberation));
}
