/*
 * Answers each call to EndOfBasicGoldAnima with a NotImplementedException and credits nothing.
 */
namespace Tumblewick;

public sealed partial class BaseGoldAnimation
{
    public void EndOfBasicGoldAnima() => throw new NotImplementedException();
}
