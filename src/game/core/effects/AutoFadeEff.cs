namespace Tumblewick;

public sealed partial class AutoFadeEff : Component
{
}
