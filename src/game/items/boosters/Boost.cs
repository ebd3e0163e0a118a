namespace Tumblewick;

/// <summary>A booster button of the battle panel or, when its name starts with "StartItem", a start item of the play dialog.</summary>
public sealed partial class Boost : Component
{
    public required BoostType boostType;

    /// <summary>The in-use mark. Whether it shows is the button's state.</summary>
    public required Node check;
    public required Node _lockIcon;

    /// <summary>The owned count; its parent is the count badge.</summary>
    public Label? boostNum;

    /// <summary>The price; its parent is the price badge.</summary>
    public Label? BoostPrice;

    /// <summary>The count of free uses. Only a button that has it spends them.</summary>
    public Label? _freeUseNumText;
    public Node? _inUseBg;
    public Node? _unUseBg;
    public Node? _propNumBg;
    public Node? _propIcon;
    public Node? _addIcon;

    /// <summary>Marks a start item given for free; its first child shows while a guide holds the item.</summary>
    public Node? _startItemFreeIcon;
}
