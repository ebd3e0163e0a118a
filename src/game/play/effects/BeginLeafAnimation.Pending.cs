/*
 * Answers each call to OnFinishedAnimation with a NotImplementedException and sets no state.
 */
namespace Tumblewick;

public sealed partial class BeginLeafAnimation
{
    public void OnFinishedAnimation() => throw new NotImplementedException();
}
