namespace Tumblewick;

public sealed partial class SettingPanel : Component
{
}
