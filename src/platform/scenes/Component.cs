namespace Tumblewick.Platform;

public abstract partial class Component
{
}
