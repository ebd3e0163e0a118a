namespace Tumblewick;

/// <summary>One entry of the ball catalogue: how a ball looks, what it counts as and what it opens into.</summary>
public sealed class ItemKind
{
    public Sprite? sprite;
    public ItemColor color;
    public ItemTypes itemType;
    public Powerups powerUp;

    /// <summary>The decoration that hangs on balls of this kind.</summary>
    public Template? prefab;
    public ApplyingPrefabTypes applyingPrefab;
    public Template? onDestroyEffect;

    /// <summary>Catalogue index of the kind that the ball breaks open into; 0 or less for none.</summary>
    public int appearBallAfterDestroyNum;
    public int score = 10;

    /// <summary>The colour's name; a two-colour kind has both, as in "red/yellow".</summary>
    public string ColorName = "";

    /// <summary>HTML colour of the aim line, without the '#'.</summary>
    public string ballLineColor = "";

    /// <summary>HTML colour of the aim's help line, without the '#'; empty for white.</summary>
    public string ballLine_HelpLineColor = "";

    public ItemKind GetNextBallAfterDestroy() => LevelEditorBase.Instance.items[Math.Max(appearBallAfterDestroyNum, 0)];
}
