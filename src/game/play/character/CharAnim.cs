namespace Tumblewick;

public sealed partial class CharAnim : Component
{
}
