/*
 * Declares the shop's button handlers and its gems animation as methods that throw
 * NotImplementedException when called.
 */
namespace Tumblewick;

public sealed partial class BoostShop
{
    public void BuyBoost() => throw new NotImplementedException();

    public void GoOnBtn() => throw new NotImplementedException();

    public void CloseMenu() => throw new NotImplementedException();

    public void PlayGemsAnima() => throw new NotImplementedException();
}
