/*
 * Answers each call to ChangeGenColor with a NotImplementedException, whatever the arguments.
 */
namespace Tumblewick;

public sealed partial class AutoGenGrassColor
{
    public int ChangeGenColor(bool isBall, int colorNum) => throw new NotImplementedException();
}
