namespace Tumblewick;

/// <summary>Shows a prize on the image of its node.</summary>
public sealed class RewardIcon : Component
{
    public required BoxAwardType Award;

    protected override void OnEnable() => Node.Require<Image>().Sprite = PropMgr.Instance.GetPropImg(Award);
}
