namespace Tumblewick;

public sealed partial class MenuBeiLvIntro : Component
{
}
