/*
 * Declares a StaticRefreshText that throws NotImplementedException when it is called.
 */
namespace Tumblewick;

public sealed partial class Counter
{
    public void StaticRefreshText() => throw new NotImplementedException();
}
