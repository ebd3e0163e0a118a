namespace Tumblewick;

/// <summary>Shows which rewards the present win streak gives, and plays their sounds.</summary>
public sealed partial class StreakEffDish : Component
{
    public required Sprite[] _dishUpSpriteAry;
    public required Sprite[] _dishDownSpriteAry;
    public required SpriteRenderer _dishUp;
    public required SpriteRenderer _dishDown;
    public required Node _addThrSprite;
    public required Node _ranDelThr;
    public required Node _addSixMirror;
    public required Node _fireBallProp;
    public required Node _addFiveMoves;

    public void PlayStreakSound() => throw new NotImplementedException();
    public void ItemDisappear_1() => throw new NotImplementedException();
    public void ItemDisappear_2() => throw new NotImplementedException();
    public void ItemDisappear_3() => throw new NotImplementedException();
    public void ItemDisappear_4() => throw new NotImplementedException();
    public void ItemDisappear_5() => throw new NotImplementedException();
}
