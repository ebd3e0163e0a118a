namespace Tumblewick;

public sealed partial class AutoPutEffectTop : Component
{
}
