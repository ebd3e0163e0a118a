/*
 * Declares a ChangeRenderOrder that throws NotImplementedException when it is called.
 */
namespace Tumblewick;

public sealed partial class GameVictory
{
    public void ChangeRenderOrder(bool isUiEffect) => throw new NotImplementedException();
}
