namespace Tumblewick;

/// <summary>The gold figure over a destroyed ball; the gold is credited when its animation ends.</summary>
public sealed partial class BaseGoldAnimation : Component
{
    public required Label _goldValText;
}
