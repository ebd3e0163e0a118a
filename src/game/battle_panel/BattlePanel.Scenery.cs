namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const float AfterShakeSeconds = 0.0001f;

    private readonly Queue<int> _queueShakeLv = [];
    private bool _gameShaking;

    /// <summary>Shakes the scene. All requests made during a shake add up to one more.</summary>
    public void AddShakeLv(int lv)
    {
        if (_gameShaking)
        {
            _queueShakeLv.Enqueue(lv);
        }
        else
        {
            ShakeGameScene();
        }
    }

    public void ShowTopLine(bool isShowBorder) => Controller.TopBorderObj.Active = isShowBorder;

    /// <summary>Shows the line at the top of the board, or on a ghost level the big ghost in its place.</summary>
    public void InitTopBorderLine()
    {
        var launcher = GameLauncher.Instance;
        var line = Controller.TopBorderLine0;
        line.Require<Renderer>().Enabled = !LevelData.IsGhostLevel;
        if (LevelData.IsGhostLevel)
        {
            launcher.ghostNode.SetParent(line);
            launcher.ghostNode.LocalPosition = Vector3.Zero;
            launcher.ghost_big.Node.LocalPosition = Vector3.Zero;
            launcher.ShowGhostCloud(true);
            DrawLine.Instance.ShowBigGhost(true);
        }
        else
        {
            DrawLine.Instance.ShowBigGhost(false);
            launcher.RestoreGhostNode();
        }
    }

    /// <summary>Locks touch as a ladder's background starts to move, until <see cref="OnStopBgImgMove"/>.</summary>
    public void SetBgImgMove(bool start)
    {
        if (start)
        {
            DrawLine.Instance.SetLockTouch(true, GameTouchLockLevel.LadderMoveLock);
        }
    }

    public void OnStopBgImgMove()
    {
        DrawLine.Instance.SetLockTouch(false, GameTouchLockLevel.LadderMoveLock);
        ResetEnergyTime();
        LadderModeMgr.Instance.isMovingBg = false;
    }

    private void ShakeGameScene()
    {
        var shake = GameEffectVarMgr.Instance;
        if (shake.shakeInterver <= 0f)
        {
            return;
        }

        _gameShaking = true;
        var offset = new Vector3(shake.shakeOffset, shake.shakeOffset, 0f);
        var swell = new Vector3(shake.shakeScale_bg, shake.shakeScale_bg, 0f);
        Tween.Shake(Camera.Main.Node, offset, shake.shakeTime_cam);
        Tween.Shake(imgBg, offset, shake.shakeTime_bg);
        Tween.ShakeScale(imgBg, swell, shake.shakeTime_bg).OnComplete(OnShakeFinished);
        Tween.Shake(Node, offset, shake.shakeTime_ui);
    }

    private void OnShakeFinished() => CallDelayed(OnShakeFinishedReal, AfterShakeSeconds);

    private void OnShakeFinishedReal()
    {
        _gameShaking = false;

        // The panel outlives the level: once the level has gone, the camera belongs to the next scene.
        if (!imgBg.Exists())
        {
            return;
        }

        imgBg.LocalScale = Vector3.One;
        SetAnchoredPosition(imgBg, LevelData.IsLadderLevel ? LadderModeMgr.Instance.GetGameBatImgPos() : Vector3.Zero);
        SetAnchoredPosition(Node, Vector3.Zero);
        Camera.Main.Node.Position = Vector3.Zero;
        if (_queueShakeLv.Count > 0)
        {
            _queueShakeLv.Clear();
            ShakeGameScene();
        }
    }
}
