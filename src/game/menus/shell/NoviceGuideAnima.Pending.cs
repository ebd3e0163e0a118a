/*
 * Declares two NoviceGuideAnima event methods whose bodies only throw NotImplementedException.
 */
namespace Tumblewick;

public sealed partial class NoviceGuideAnima
{
    public void NoviceGuideMoveInFinish() => throw new NotImplementedException();

    public void HideNoviceGuide() => throw new NotImplementedException();
}
