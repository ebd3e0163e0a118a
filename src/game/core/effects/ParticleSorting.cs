namespace Tumblewick;

public sealed partial class ParticleSorting : Component
{
}
