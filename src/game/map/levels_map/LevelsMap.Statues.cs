/*
 * Plays the show for a statue whose level has been reached. TakeStatues notes the statues of the
 * chapter's art, IsCanOpenMapStatue checks a level against them, and PlayMapStatueEff runs the
 * show as a routine. The spark rises, flies to the bank and is put away, and a short delay later
 * the dialog opens; _statueOpenLevel carries the level over that delay.
 */
namespace Tumblewick;

// A statue that has been reached sends a spark to the harvest bank.
public sealed partial class LevelsMap
{
    private const float SparkRise = 2f;
    private const float ExtraMaskSeconds = 0.5f;
    private const float StatueDialogDelay = 0.25f;

    private readonly List<int> _mapAllStatueOpenLevel = [];
    private Node? _mapStatueObj;
    private int _statueOpenLevel;

    /// <summary>
    /// Runs each time a chapter's decoration is shown. The list is emptied first, so levels of the
    /// former chapter cannot match, and inactive statues are counted too.
    /// </summary>
    private void TakeStatues(Node group)
    {
        _mapStatueObj = group;
        _mapAllStatueOpenLevel.Clear();
        foreach (var statue in group.GetAllInChildren<MapStatue>(includeInactive: true))
        {
            statue.Spark.Active = false;
            _mapAllStatueOpenLevel.Add(statue.openLevel);
        }
    }

    private bool IsCanOpenMapStatue(int levelNum) => _mapAllStatueOpenLevel.Contains(levelNum) && !MapStatue.IsCollected(levelNum);

    private void PlayMapStatueEff(int level)
    {
        if (_mapStatueObj?.GetAllInChildren<MapStatue>().Find(statue => statue.openLevel == level) is { } reached)
        {
            StartRoutine(MapStatueEff(reached, level));
        }
    }

    private IEnumerator<Wait> MapStatueEff(MapStatue statue, int openLevel)
    {
        var tuning = GameParasConfig.Instance;
        var spark = statue.Spark;
        Sounds.PlaySound(Sounds.diaoxiang);
        spark.Active = true;
        statue._statueEff02.Active = true;
        // The mask has to cover the rise and the flight, with half a second added.
        InitScript.Instance.ShowPigEffctMask(tuning.MapStatueMoveToTopTime + tuning.MapStatueMoveToHarvestTime + ExtraMaskSeconds);
        spark.GetInChildren<ParticleSystem>()?.Play();
        Tween.MoveLocal(spark, spark.LocalPosition + (Vector3.UnitY * SparkRise), tuning.MapStatueMoveToTopTime, Ease.Linear);
        // The wait is the rise plus a pause, so the upward move is over before it is stopped and
        // the flight begins.
        yield return Wait.Seconds(tuning.MapStatueMoveToCenterStayTime + tuning.MapStatueMoveToTopTime);

        Tween.StopAll(spark);
        // The bank's position is turned into the statue's local space, because the flight starts
        // from the spark's local position.
        var bank = statue.Node.ToLocal(InitScript.Instance.GetHarvestTimeObjPos());
        spark.Require<StatueMoveAnima>().PlayAnima(spark.LocalPosition, bank, () => FinishMapStatueEff(openLevel, spark));
    }

    private void FinishMapStatueEff(int openLevel, Node statueEff)
    {
        _statueOpenLevel = openLevel;
        // Undoes the rise and the flight, so the spark is back at its local origin for another
        // use.
        statueEff.At(0f, 0f).Hidden();
        InitScript.Instance.ShakeHarvestTimeBtn();
        CallDelayed(ShowMenuCollectStatue, StatueDialogDelay);
    }

    /// <summary>The show's cover is gone before its dialog comes, so a dialog the player opened meanwhile gives way to it.</summary>
    private void ShowMenuCollectStatue()
    {
        // If dialogs are held at this moment, neither the harvest item is used nor the dialog
        // shown.
        if (MapDialogs.IsHeld)
        {
            return;
        }

        MapDialogs.MakeWay();
        InitScript.Instance.UseHarvestTimeProp();
        // The dialog reads its level from this static field, so it is set before the dialog is
        // shown.
        MenuCollectStatue.StatueOpenLevel = _statueOpenLevel;
        Menus.Show(Menus.CollectStatue);
    }
}
