namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const string CatapultAnchor = "laucherBase/ImgShot/SceneBoxCatapultPos";

    private Node panelLaucher = null!;
    private Node imgBg = null!;

    /// <summary>Puts the launcher's slots, which are part of the board, on their anchors in the interface.</summary>
    public void AdaptGameNodeResoluting()
    {
        panelLaucher = Board.gamePanelLaucher;
        imgBg = Board.gameImgBg;
        ResetSceneObjPosWithUi(CatapultAnchor, Controller.boxCatapult);
        ParkOnCatapult(Controller.boxCatapultEff);
        ParkOnCatapult(Controller.boxCatapultEff_disappear);
        ResetSceneObjPosWithUi("SceneBoxSecondPos", Controller.boxSecond);
        ResetSceneObjPosWithUi("SceneBoxFirstPos", Controller.boxFirst);
        Controller.SyncMovesPos();
    }

    /// <summary>Moves an object to the top right corner of a child of the launcher panel, keeping its depth.</summary>
    public void ResetSceneObjPosWithUi(string laucherUiPos, Node obj)
    {
        var anchor = panelLaucher[laucherUiPos];
        var corner = anchor.Get<UiRect>() is { } rect ? GetScreenCoordinates(rect).Max : anchor.Position.XY();
        obj.Position = corner.WithZ(obj.Position.Z);
    }

    private static Rect GetScreenCoordinates(UiRect uiElement) => uiElement.WorldBounds;

    private static void SetAnchoredPosition(Node node, Vector3 position)
    {
        if (node.Get<UiRect>() is { } rect)
        {
            rect.AnchoredPosition = position.XY();
        }
        else
        {
            node.LocalPosition = position;
        }
    }

    private void InvokeAdapt() => AdaptGameNodeResoluting();

    private void ParkOnCatapult(Node effect)
    {
        ResetSceneObjPosWithUi(CatapultAnchor, effect);
        effect.Active = false;
    }

    private void FitToScreen()
    {
        // The top bar and the star effects' panel fit themselves to the screen, through their own layout components.
        _streakBounsMoveGoldEffObj.AnchoredPosition -= new Vector2(0f, GameGuiMgr.Instance.GameMaskTopHeight);
        _compareY = -(ballHeight + _panelTop.Size.Y) / 2f;
        _halfPanelTopBg = _panelTopBg.Size.Y / 2f;
        _starParentObjOriPos = _starParentObj.LocalPosition;
        _starParentMovePos = _starParentObjOriPos - (Vector3.UnitY * StarBarDrop);
    }
}
