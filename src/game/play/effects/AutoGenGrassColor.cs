namespace Tumblewick;

/// <summary>Picks the colour of a patch of grass.</summary>
public sealed partial class AutoGenGrassColor : Component
{
    public int grassColorNum = -1;

    /// <summary>The picture to change, for the grass on a ball.</summary>
    public SpriteRenderer? spr;

    /// <summary>One child for each colour, for the grass between balls.</summary>
    public Node[] sprArr = [];
}
