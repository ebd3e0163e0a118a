namespace Tumblewick.Platform;

public sealed class SoundClip
{
}
