/*
 * ResetItemsOnNewBat throws NotImplementedException here and leaves the ball kinds untouched.
 */
namespace Tumblewick;

public sealed partial class LevelEditorBase
{
    public void ResetItemsOnNewBat() => throw new NotImplementedException();
}
