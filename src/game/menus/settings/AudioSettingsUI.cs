namespace Tumblewick;

public sealed partial class AudioSettingsUI : Component
{
}
