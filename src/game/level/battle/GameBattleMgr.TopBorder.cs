namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    public void SetTopBarPsyEnable() => Controller.TopBorderObj.Require<BoxCollider>().Enabled = true;

    public void SetTopBarPsyDisable() => Controller.TopBorderObj.Require<BoxCollider>().Enabled = false;

    /// <summary>Index 0 moves the top border to a world position; 1 and 2 show the line of a further ladder page at a local one.</summary>
    public void SetTopBarPos(Vector3 pos, int topIdx)
    {
        if (topIdx == 0)
        {
            Controller.TopBorderObj.Position = pos;
            if (LevelData.IsLadderLevel)
            {
                Controller.TopBorderLine0.LocalPosition = Controller.TopBorderLine1.LocalPosition.WithX(0f);
            }
        }
        else if (topIdx is 1 or 2)
        {
            var line = topIdx == 1 ? Controller.TopBorderLine1 : Controller.TopBorderLine2;
            line.Active = true;
            line.LocalPosition = pos;
        }
    }

    public void HideLadderTopObjs()
    {
        Controller.TopBorderLine1.Active = false;
        Controller.TopBorderLine2.Active = false;
    }
}
