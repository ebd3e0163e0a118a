namespace Tumblewick;

public sealed partial class PreTutorial : Component
{
}
