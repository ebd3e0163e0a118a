using System.Text.Json;

namespace Tumblewick.Configs;

/// <summary>The tuning of one level; the id is the level's number.</summary>
public sealed class PassModel : ConfigModel
{
    public string Name { get; private set; } = "";

    /// <summary>The ids of the items offered before the level, joined by "|".</summary>
    public string ItemsList { get; private set; } = "";

    public int WinRestInitScoreRatio { get; private set; }
    public int WinRestInitGoldRatio { get; private set; }
    public int WinRestDeltaScoreRatio { get; private set; }
    public int WinRestDeltaGoldRatio { get; private set; }
    public int GuideIdx { get; private set; }

    /// <summary>Scales the gold of the harvest bank and the statues.</summary>
    public float priceAddon { get; private set; }

    /// <summary>Lamp fill per point of score, in percent.</summary>
    public float scoreToEnergy { get; private set; }

    /// <summary>Added to the chance that a new launcher ball can match, so higher is easier.</summary>
    public float passDiffcult { get; private set; }

    /// <summary>What the help item may give, joined by ",".</summary>
    public string payingitems { get; private set; } = "";

    public int levelProfitFloor { get; private set; }
    public int levelProfitCap { get; private set; }

    public override void Parse(JsonElement model)
    {
        Id = model.GetInt32("id");
        Name = model.GetString("name");
        ItemsList = model.GetString("items");
        WinRestInitScoreRatio = model.GetInt32("winRestInitScoreRatio");
        WinRestInitGoldRatio = model.GetInt32("winRestInitGoldRatio");
        WinRestDeltaScoreRatio = model.GetInt32("winRestDeltaScoreRatio");
        WinRestDeltaGoldRatio = model.GetInt32("winRestDeltaGoldRatio");
        GuideIdx = model.GetInt32("guideIdx");
        priceAddon = model.GetFloat("priceAddon");
        scoreToEnergy = model.GetFloat("scoreToEnergy");
        passDiffcult = model.GetFloat("diffi");
        payingitems = model.GetString("payingitems");
        levelProfitFloor = model.GetInt32("levelProfitFloor");
        levelProfitCap = model.GetInt32("levelProfitCap");
    }
}
