namespace Tumblewick;

public enum MsgId
{
    CommonMsg = 10001,
    SettingMsg = 10002,
    SceneChange = 10003,
    MainBatScoreChange = 10004,
}
