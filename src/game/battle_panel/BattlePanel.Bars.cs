namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    public required UiRect _panelTop;
    public required UiRect _panelTopBg;
    public required Node _panelBottom;
    public required Animator _panelTopAnima;
    public required Animator _panelBtmAnima;

    /// <summary>The height of a ball in panel units, as the board tests reckon it.</summary>
    public float ballHeight = 128f;

    private bool _isNeedMovePanel;
    private bool _panelTopMoveOutEnd;
    private bool _panelBottomMoveOutEnd;
    private float _compareY;
    private float _halfPanelTopBg;

    /// <summary>Slides both bars in, once in a level, or the top bar out.</summary>
    public void MoveTopAndBottomPanel(bool isIn)
    {
        if (!isIn)
        {
            Slide(_panelTopAnima, "PanelTop2");
        }
        else if (_isNeedMovePanel)
        {
            _isNeedMovePanel = false;
            _panelTop.Node.Active = true;
            _panelBottom.Active = true;
            Slide(_panelTopAnima, "PanelTop");
            Slide(_panelBtmAnima, "PanelBottom");
        }
    }

    public void MovePanelBtmOut() => Slide(_panelBtmAnima, "PanelBottom2");

    public void SetTopMoveEnd() => _panelTopMoveOutEnd = true;

    public void SetBottomMoveEnd() => _panelBottomMoveOutEnd = true;

    /// <summary>Whether both bars have slid out.</summary>
    public bool IsBottomAndTopMove() => _panelTopMoveOutEnd && _panelBottomMoveOutEnd;

    /// <summary>Whether an object is above the line that lies <paramref name="lineNum"/> rows under the top bar.</summary>
    public bool IsBallOutOfPanelTop(Node compObj, int lineNum) =>
        _panelTop.Node.ToLocal(compObj.Position).Y > _compareY - (0.5f * ballHeight * lineNum);

    /// <summary>Whether the top of the board has come down below the top bar.</summary>
    public bool IsLineLowerPanelTopBg() => _panelTopBg.Node.ToLocal(Controller.TopDecorate.Position).Y < -_halfPanelTopBg;

    private static void Slide(Animator bar, string state)
    {
        bar.Enabled = true;
        bar.Play(state);
    }

    private void ResetBars()
    {
        _panelTopAnima.Enabled = false;
        _panelBtmAnima.Enabled = false;
        _panelTop.Node.Active = false;
        _panelBottom.Active = false;
        _panelTopMoveOutEnd = false;
        _panelBottomMoveOutEnd = false;
        _isNeedMovePanel = true;
        _gameShaking = false;
        _queueShakeLv.Clear();
    }
}
