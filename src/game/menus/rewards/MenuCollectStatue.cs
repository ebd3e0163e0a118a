namespace Tumblewick;

public sealed partial class MenuCollectStatue : Component
{
}
