namespace Tumblewick;

public sealed partial class GameEvent : Component
{
}
