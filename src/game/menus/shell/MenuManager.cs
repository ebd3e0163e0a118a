namespace Tumblewick;

/// <summary>Opens the dialog that belongs to each game state, and covers the changes of scene with a loading screen.</summary>
public sealed partial class MenuManager : Component
{
    public static MenuManager Instance = null!;

    public required Node _loading;
    public required Node _firstLoading;
    public required Node _batLoadingParent;
    public required Node _batLoading1;
    public required Node _batLoading2;
    public required Node _batLoading3;
    public required Node _batLoading4;
    public required Node _batLoading5;
    public required Node _goldLevelTip;
}
