namespace Tumblewick;

public sealed partial class LIFESAddCounter : Component
{
}
