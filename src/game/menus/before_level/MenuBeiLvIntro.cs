namespace Tumblewick;

/// <summary>Explains the gold multiplier, with a row for each value that the player can choose.</summary>
public sealed class MenuBeiLvIntro : PlayDialogIntro
{
    public required Node _middleObj;

    protected override void OnEnable()
    {
        var rows = MenuPlayUpObj.MaxMultiplierOn(Menus.OpenLevel);
        for (var i = 0; i < _middleObj.ChildCount; i++)
        {
            _middleObj.Children[i].Active = i < rows;
        }

        base.OnEnable();
    }
}
