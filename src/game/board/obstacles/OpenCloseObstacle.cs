namespace Tumblewick;

/// <summary>A shell over a ball. While it is closed, the ball joins no colour group.</summary>
public sealed class OpenCloseObstacle : Component
{
    private bool _isOpen = true;

    public void InitOpenCloseObstacle() => TellBall();

    public void OpenOrClose()
    {
        _isOpen = !_isOpen;
        Node.Require<Animator>().SetTrigger(_isOpen ? "Open" : "Close");
        TellBall();
    }

    private void TellBall() => Node.GetInParents<Ball>()?.IsOpenState = _isOpen;
}
