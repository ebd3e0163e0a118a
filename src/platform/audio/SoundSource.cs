namespace Tumblewick.Platform;

public sealed class SoundSource : Component
{
}
