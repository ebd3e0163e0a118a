namespace Tumblewick;

public sealed partial class BouncerEffct : Component
{
}
