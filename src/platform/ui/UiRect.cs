namespace Tumblewick.Platform;

public sealed class UiRect : Component
{
}
