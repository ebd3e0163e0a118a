namespace Tumblewick;

public sealed partial class DestroyEffct : Component
{
}
