/*
 * Declares Hide, which throws NotImplementedException when it is called.
 */
namespace Tumblewick;

public sealed partial class AutoDestroy
{
    public void Hide() => throw new NotImplementedException();
}
