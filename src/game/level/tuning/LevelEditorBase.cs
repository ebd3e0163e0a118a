namespace Tumblewick;

public sealed partial class LevelEditorBase : Component
{
}
