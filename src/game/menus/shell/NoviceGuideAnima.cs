namespace Tumblewick;

public sealed partial class NoviceGuideAnima : Component
{
}
