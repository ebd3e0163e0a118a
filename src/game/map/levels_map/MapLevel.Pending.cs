/*
 * Throws NotImplementedException from RestorSkelAnima, whatever name it is given.
 */
namespace Tumblewick;

public sealed partial class MapLevel
{
    public void RestorSkelAnima(string skelType) => throw new NotImplementedException();
}
