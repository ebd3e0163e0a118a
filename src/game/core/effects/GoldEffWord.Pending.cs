/*
 * Declares ChangeGmesText, which throws NotImplementedException when it is called.
 */
namespace Tumblewick;

public sealed partial class GoldEffWord
{
    public void ChangeGmesText() => throw new NotImplementedException();
}
