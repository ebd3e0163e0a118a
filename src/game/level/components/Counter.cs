namespace Tumblewick;

/// <summary>A label that keeps itself up to date. Its node's name says what it shows; under any other name it shows a booster's price.</summary>
public sealed partial class Counter : Component
{
    public BoostType boostType = BoostType.Gold;
}
