using System.Xml;

namespace Tumblewick;

/// <summary>Builds the analytics events and sends them.</summary>
public sealed partial class DataReportMgr : ModelMgrBase
{
    private static readonly string[] AttributedEvents = ["t_game_lvl", "t_login", "t_register"];

    /// <summary>How many start items are switched on in the play dialog.</summary>
    public int menuPlayUseItem;

    private readonly Dictionary<string, string> _attributionTokens =
        Settings.Current.AttributionEventTokens.Where(token => AttributedEvents.Contains(token.Key)).ToDictionary();

    public static DataReportMgr Instance { get; } = new();

    /// <summary>Loads the table of texts. The game does not depend on it, so a bad file is only logged.</summary>
    public override void Init()
    {
        base.Init();
        try
        {
            LoadFromXml(
                Assets.Root + "/Xml/DataReport.xml",
                ["id", "chapter", "index", "content", "hero", "heroName", "type"],
                typeof(DataDefine1).FullName!,
                ["int", "string", "string", "string", "string", "string", "bool"]);
        }
        catch (Exception exception) when (exception is XmlException or FormatException or ArgumentException || exception.IsFileError())
        {
            Log.Error($"The analytics texts cannot be read: {exception.Message}");
        }
    }

    /// <summary>Adds the device's properties to an event and sends it.</summary>
    public void ReportLogEvent(string evtName, Dictionary<string, object> properties)
    {
        var locale = Device.Locale;
        properties["#ip"] = Device.Ipv4Address ?? "0.0.0.0";
        properties["timezone"] = Time.Clock.GetLocalNow().Offset.Hours.ToString("+0;-0;0");
        properties["lang"] = locale is var (language, country) ? language + "_" + country : "cn";
        properties["#country"] = locale?.Country ?? "";
        Online.Analytics.Track(evtName, properties);
        if (_attributionTokens.TryGetValue(evtName, out var token))
        {
            Online.Attribution.Track(token);
        }
    }

    /// <summary>The whole seconds from the start of 1970, UTC, to a local time.</summary>
    public int ConvertDateTimeInt(DateTime time) =>
        (int)(time - Time.Clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified)) - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>One record of the table of texts.</summary>
    public sealed class DataDefine1 : ModelBase
    {
        public string chapter = "";
        public string index = "";
        public string content = "";
        public string hero = "";
        public string heroName = "";
        public bool type;
    }
}
