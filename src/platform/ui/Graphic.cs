namespace Tumblewick.Platform;

public abstract class Graphic : Component
{
}
