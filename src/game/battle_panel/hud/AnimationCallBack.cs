namespace Tumblewick;

/// <summary>Receives the events that end a star's flight. It sits on the animated child of the star effect.</summary>
public sealed class AnimationCallBack : Component
{
    public void BatStarMoveAniFinished_star1() => Land(1);

    public void BatStarMoveAniFinished_star2() => Land(2);

    public void BatStarMoveAniFinished_star3() => Land(3);

    private void Land(int starNum)
    {
        Node["xingxing_fankui"].Active = true;
        Panel.OnStarMoveAniFinished(Node.Parent!, starNum);
    }
}
