namespace Tumblewick;

/// <summary>Picks the colour of a patch of grass.</summary>
public sealed class AutoGenGrassColor : Component
{
    public int grassColorNum = -1;

    /// <summary>The picture to change, for the grass on a ball.</summary>
    public SpriteRenderer? spr;

    /// <summary>One child for each colour, for the grass between balls.</summary>
    public Node[] sprArr = [];

    /// <summary>Shows a colour, or for a negative number one drawn by the level's weights, and returns it.</summary>
    public int ChangeGenColor(bool isBall, int colorNum)
    {
        grassColorNum = colorNum < 0 ? Battle.GetGrassRanWeight() : colorNum;
        if (isBall)
        {
            spr?.Sprite = Board.ballGrassSpr[grassColorNum];
        }
        else
        {
            for (var i = 0; i < sprArr.Length; i++)
            {
                sprArr[i].Active = i == grassColorNum;
            }
        }

        return grassColorNum;
    }
}
