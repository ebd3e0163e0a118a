/*
 * Declares SetTarget on Guide with a body that only throws NotImplementedException.
 */
namespace Tumblewick;

public sealed partial class Guide
{
    public void SetTarget(UiRect? target) => throw new NotImplementedException();
}
