namespace Tumblewick;

/// <summary>The gold figure over a destroyed ball; the gold is credited when its animation ends.</summary>
public sealed class BaseGoldAnimation : Component
{
    /// <summary>Figures below this height belong to the pots, which show only so many at a time.</summary>
    private const float PotsTop = -4f;

    public required Label _goldValText;

    public void EndOfBasicGoldAnima()
    {
        if (!Panel.Exists())
        {
            return;
        }

        ObjectPoolMgr.Instance.Restor(Node, false);
        Panel.AddGoldLogic(int.Parse(_goldValText.Text));
        if (Node.Position.Y < PotsTop)
        {
            Controller.SubEndAniGoldShow();
        }
    }
}
