namespace Tumblewick.Platform;

public enum Ease
{
}
