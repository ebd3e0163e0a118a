/*
 * Throws NotImplementedException from each member declared here; InitParam does so before it reads
 * its arguments or schedules anything.
 */
namespace Tumblewick;

public sealed partial class CloneBallAnim
{
    public void InitParam(Node cloneBall, int aryIdx, bool lastBall, ItemColor newColor) => throw new NotImplementedException();

    public void ChangeColor() => throw new NotImplementedException();

    public void EndOfAnimal() => throw new NotImplementedException();
}
