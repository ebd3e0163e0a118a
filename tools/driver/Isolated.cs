namespace Tumblewick.Driver;

public static class Isolated
{
}
