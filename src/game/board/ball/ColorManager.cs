namespace Tumblewick;

/// <summary>Changes the colour of the ball on the same node.</summary>
public sealed partial class ColorManager : Component
{
    public Sprite[] sprites = [];
    public Sprite[] extraSprites = [];
    public ItemColor BallType;
    public int color;
    public ItemColor originColor;

    public void SetColor(ItemColor color) => throw new NotImplementedException();

    public void ChangeRandomColor() => throw new NotImplementedException();
}
