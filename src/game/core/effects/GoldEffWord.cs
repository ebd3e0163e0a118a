namespace Tumblewick;

public sealed partial class GoldEffWord : Component
{
}
