namespace Tumblewick;

public sealed partial class AdsEvents : Component
{
}
