namespace Tumblewick;

/// <summary>Shows what a statue adds to the harvest, or how many levels away it still is.</summary>
public sealed partial class MenuCollectStatue : Component
{
    /// <summary>The level of the statue that the dialog is about.</summary>
    public static int StatueOpenLevel;

    /// <summary>The level of a statue that was tapped before it was reached; -1 when the map opened the dialog itself.</summary>
    public static int OpenLevelFromClick = -1;
}
