/*
 * Gives these reporting methods bodies that only throw NotImplementedException. No event is built
 * or sent, and the dictionary passed to ReportLogEvent stays as the caller filled it.
 */
namespace Tumblewick;

public sealed partial class DataReportMgr
{
    public void ReportLogEvent(string evtName, Dictionary<string, object> properties) => throw new NotImplementedException();
    public void LogUserLoginEvent() => throw new NotImplementedException();
    public void LogAppLoadTimeEvent(float time) => throw new NotImplementedException();
    public void LogChangeMapEvent(int mapIdx) => throw new NotImplementedException();
    public void LogGameLvlEvent(int lvlType) => throw new NotImplementedException();
    public void LogNoviceStepEvent(int stepId) => throw new NotImplementedException();
    public void LogLotteryStep(LotteryStep step) => throw new NotImplementedException();
    public void LogGameUseItemEvent(string itemName) => throw new NotImplementedException();
    /// <summary>
    /// Throws for every date, so no number of seconds is returned, not even zero.
    /// </summary>
    public int ConvertDateTimeInt(DateTime time) => throw new NotImplementedException();
}
