/*
 * Gives code that is not a component a place to run things later. The delayed level calls all go
 * through CallInLevel, which waits and then runs a private static method only if the level scene
 * is still current. The component also follows the application's focus, which the mail routine
 * waits on, and sends the closing analytics when the engine quits. OnCreate must have run before
 * Instance is used, since that is where it is set.
 */
namespace Tumblewick;

/// <summary>Runs delayed calls and routines for the managers that are not components, and holds a few references shared by all scenes.</summary>
public sealed partial class LogicBehaviourMgr : Component
{
    private const float StreakCheckSeconds = 0.35f;
    private const float MailOpenSeconds = 1f;

    public static LogicBehaviourMgr instance = null!;
    public static ChipConvergeAnimation chipInst = null!;

    public Camera? G_mainGameCamera;

    private bool isFocus = true;

    public static LogicBehaviourMgr Instance => instance;

    public required Canvas G_uiCanvas { get; init; }

    /// <summary>The level backgrounds, by map chapter.</summary>
    public required Sprite[] gameBgAry { get; init; }

    public void DelayRunRefreshButter(float time) => CallInLevel(RunRefreshButter, time);

    public void DelayMoveFlyItem(float time) => CallInLevel(DoStartMoveFlyItem, time);

    public void DelayAfterRebackBall(float time) => CallInLevel(AfterRebackFinished, time);

    public void SendMsg(string msg) => Messaging.SendSms(msg);

    private static bool IsLevelRunning => GameEvent.G_curSceneName == SceneNames.Level;

    public void DelayCheckStreakNumLogic() => CallInLevel(DoCheckStreakNumLogic, StreakCheckSeconds);

    public void SendMail() => StartRoutine(WriteMail());

    protected override void OnCreate()
    {
        instance = this;
        // Both subscriptions are undone in OnDestroyed; otherwise the engine's events would keep
        // this component reachable and go on calling it after its end.
        Engine.FocusChanged += NoteFocus;
        Engine.Quitting += ReportQuit;
    }

    protected override void OnStart()
    {
        DataReportMgr.Instance.Init();
        // Sets the camera for the scene in which this component starts; GameMgr sets it again at
        // each SceneChange message.
        G_uiCanvas.Camera = Camera.Main;
    }

    protected override void OnDestroyed()
    {
        Engine.FocusChanged -= NoteFocus;
        Engine.Quitting -= ReportQuit;
    }

    private static void DoCheckStreakNumLogic() => Panel.CheckStreakNumLogic();

    private static void RunRefreshButter()
    {
        Controller.TestMeshes();
        Battle.Real_RefreshButter(false);
        Battle.RefreshGameBallsNum();
    }

    private static void DoStartMoveFlyItem() => Board.DoOnMoveMeshRootEnd(isForFlyItem: true, ghostEnd: false);

    private static void AfterRebackFinished()
    {
        // The method is chosen by its name as a string, and nameof keeps that string right when
        // the method is renamed.
        Controller.DoGameModeMgrFunc(nameof(GameModeMgrCom.OnRebackfinishedAfterHalfSecond));
        BallAssistMgr.Instance.OnRebackfinishedAfterHalfSecond();
        if (LevelData.IsGhostLevel)
        {
            // A ghost level also needs the end-of-move step for the fly item, run here directly
            // because the delay has already passed.
            DoStartMoveFlyItem();
        }
    }

    private static void ReportQuit()
    {
        // OrNull lets a quit without a live InitScript skip the time record and still report the
        // event.
        InitScript.Instance.OrNull()?.SimpleRecordTime(InitScript.FromStoredRecord);
        // Sent before LogOut, so that the event still belongs to the logged-in user. The cast
        // drops the fraction: 90.9 seconds are reported as 90.
        DataReportMgr.Instance.ReportLogEvent("t_online_time", new()
        {
            ["online_time"] = (int)Time.RealNow,
            ["max_playlv"] = LevelsMap.HighestLevel,
        });
        Online.Analytics.LogOut();
    }

    /// <summary>Calls a method later, unless the player has left the level by then.</summary>
    private void CallInLevel(Action method, float seconds) => CallDelayed(
        () =>
        {
            // Tested when the delay ends, not when the call is requested, because the methods
            // passed in reach for Controller, Battle or Board, which are null or destroyed outside
            // a level.
            if (IsLevelRunning)
            {
                method();
            }
        },
        seconds);

    private void NoteFocus(bool hasFocus) => isFocus = hasFocus;

    private IEnumerator<Wait> WriteMail()
    {
        Messaging.SendMail(Settings.Current.MailRecipient, "sub", "txt");
        // Gives the mail program time to take the focus. isFocus is still true right after
        // SendMail, so without this pause the wait below would be over at once.
        yield return Wait.Seconds(MailOpenSeconds);
        yield return Wait.Until(() => isFocus);
    }
}
