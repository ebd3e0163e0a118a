namespace Tumblewick;

public sealed partial class LoadingBgAnima : Component
{
}
