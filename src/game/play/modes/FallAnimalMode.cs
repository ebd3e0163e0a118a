namespace Tumblewick;

public sealed partial class FallAnimalMode : Component
{
}
