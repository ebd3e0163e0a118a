namespace Tumblewick;

public sealed partial class StatueMoveAnima : Component
{
}
