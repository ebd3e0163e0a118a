/*
 * Runs the lottery wheel on a map node: it hangs a pooled wheel under the node, works out its
 * state and shows the matching animation or the spun picture. The state comes from the stored spin
 * flag and the distance to the highest unlocked level. MapLevel.UpdateState refreshes it each
 * time, and the pointer code reads it to decide whether a tap opens the wheel.
 */
namespace Tumblewick;

// A wheel is a node of its own beside its level's, with the same number. Its name is also the key that says it has been spun.
public sealed partial class MapLevel
{
    public const string WheelSuffix = "IsTurnTable";

    private const string WheelChildName = "TurnTableAnimaObj(Clone)";
    private const int NearWheelLevels = 5;

    public required Template _turnTableAnimaObj;
    public bool IsTurnTableLevel;

    private TurnTableState _turnTableState = TurnTableState.None;

    /// <summary>The picture of a wheel that has been spun.</summary>
    private Node? TurnTableObj;
    private Rig? _turnTableAnima;

    public bool IsWheelSpun => Prefs.GetInt(Name) != 0;

    public bool IsTurnTableUnLock() => _turnTableState == TurnTableState.Drawn;

    /// <summary>
    /// Number and the node's name must be set before this call, because the state is worked out
    /// from them.
    /// </summary>
    public void SetTurnTable(bool isActive)
    {
        IsTurnTableLevel = isActive;
        UpdateTurnTableState();
    }

    public void OpenWheel()
    {
        // Leaves the wheel's name, which is also its spin key, in openTurnLevel before the dialog
        // is shown.
        GameMgr.Instance.openTurnLevel = Name;
        Menus.Show(Menus.Lottery);
    }

    /// <summary>Gives an animated child back to the pool; the empty name stands for all of them.</summary>
    public void RestorSkelAnima(string skelType)
    {
        if (Node.Find(skelType.Length == 0 ? WheelChildName : skelType) is { } child)
        {
            ObjectPoolMgr.Instance.Restor(child);
        }
    }

    /// <summary>
    /// Looks for a sibling such as "Level05IsTurnTable" beside "Level05". Only the highest unlocked
    /// level can be held back; without a wheel the result is false.
    /// </summary>
    private bool IsBehindUnspunWheel() =>
        !IsTurnTableLevel && Number == LevelsMap.HighestLevel && Node.Parent?.Find(Name + WheelSuffix)?.Get<MapLevel>() is { IsWheelSpun: false };

    private void UpdateTurnTableState()
    {
        // Cleared first, so that the early returns below leave None, in which a tap on a wheel
        // does nothing.
        _turnTableState = TurnTableState.None;
        if (!IsTurnTableLevel)
        {
            RestorSkelAnima(WheelChildName);
            return;
        }

        var wheel = GetSkelAnimaObj();
        TurnTableObj = wheel.Find("Canvas/TurnTable");
        _turnTableAnima = wheel.Find("Canvas/LuckDraw")?.Get<Rig>();
        if (TurnTableObj is null || _turnTableAnima is null)
        {
            return;
        }

        var distance = Number - LevelsMap.HighestLevel;
        if (distance > 0)
        {
            // A wheel ahead of the player's progress counts as unspun, whatever was stored for it.
            Prefs.SetInt(Name, 0);
        }

        // The stored 0 and 1 are not TurnTableState's own values: 1 means Drawn, while Ready is 1
        // in the enum.
        _turnTableState = Prefs.GetInt(Name) switch
        {
            0 => distance > 0 ? TurnTableState.OutOfReach : TurnTableState.Ready,
            1 => TurnTableState.Drawn,
            _ => TurnTableState.None,
        };
        TurnTableObj.Active = IsTurnTableUnLock();
        if (IsTurnTableUnLock())
        {
            _turnTableAnima.Node.Active = false;
        }
        else if (_turnTableState is TurnTableState.OutOfReach or TurnTableState.Ready)
        {
            SetSkelAnimaState(_turnTableAnima, distance);
        }
    }

    private void SetSkelAnimaState(Rig rig, int distance)
    {
        Background.Enabled = false;
        Lock.Active = false;
        rig.Node.Active = true;
        // The rig comes from a pool and may have played before, so its tracks and pose are reset
        // first.
        rig.ClearTracks();
        rig.SetToSetupPose();
        // With 12 as the highest level, a wheel at 12 plays "ready", one at 15 "getready" and one
        // at 18 "normal".
        rig.Play(distance switch { <= 0 => "ready", <= NearWheelLevels => "getready", _ => "normal" }, loop: true);
    }

    private Node GetSkelAnimaObj()
    {
        // Refreshes come often, so a wheel already hanging here is reused instead of adding a
        // second.
        if (Node.Find(WheelChildName) is { } present)
        {
            return present;
        }

        var wheel = ObjectPoolMgr.Instance.GetObj(_turnTableAnimaObj);
        wheel.SetParent(Node, keepWorldPose: false);
        return wheel.At(0f, 0f);
    }
}
