namespace Tumblewick;

public sealed partial class CameraSize : Component
{
}
