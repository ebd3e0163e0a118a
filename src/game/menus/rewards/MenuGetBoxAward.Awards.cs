/*
 * Decides which award lies under each box and fills the cards that show them. DealAwards reads the
 * level's award line into BoxAwardLevelConfig, pads the list with the default award to 15 entries,
 * then shuffles it in place, so the order of the line is not the order of the boxes. FillCard
 * draws one award on a card that stays transparent until its alpha is raised.
 */
namespace Tumblewick;

// What lies under the boxes.
public sealed partial class MenuGetBoxAward
{
    private const int AwardCount = 15;

    private static readonly Vector2 IconSize = new(128f, 128f);
    private static readonly Vector2 CardIconSize = new(105f, 143f);

    /// <summary>The award of each box. It is kept between showings, so a short line leaves some of the last box's awards.</summary>
    public readonly List<BoxAwardStruck> BoxAwardLevelConfig = [];

    public BoxAwardType DefaultAwardType = BoxAwardType.ReCallProp;
    public int DefaultAwardNum = 1;

    private static void FillCard(Node card, BoxAwardStruck award)
    {
        card.Require<Image>().Sprite = PropMgr.Instance.GetPropImg(award.AwardType);
        // The range test relies on the declaration order of BoxAwardType; moving a member in or
        // out of the span changes its card size.
        card.UiRect.Size = award.AwardType is >= BoxAwardType.FreeHarvest and <= BoxAwardType.TowTimeProp ? CardIconSize : IconSize;
        card.Children[0].Require<Label>().Text = (award.AwardType == BoxAwardType.Gold ? "+" : "X") + award.AwardNum;
        ShowCard(card, alpha: 0f);
    }

    private static void ShowCard(Node card, float alpha)
    {
        card.Active = true;
        card.Require<Image>().Alpha = card.Children[0].Require<Label>().Alpha = alpha;
    }

    private void DealAwards()
    {
        LevelLines.Read(_boxAwardLevel, "BOXAWARDCONFING ", ReadAwards);
        var awards = BoxAwardLevelConfig;
        while (awards.Count < AwardCount)
        {
            awards.Add(new BoxAwardStruck(DefaultAwardType, DefaultAwardNum));
        }

        for (var i = 0; i < awards.Count; i++)
        {
            var other = Rng.Range(0, awards.Count - 1);
            (awards[i], awards[other]) = (awards[other], awards[i]);
        }
    }

    /// <exception cref="FormatException">A count is not a whole number. The entries before it have been read.</exception>
    private void ReadAwards(string line)
    {
        foreach (var (index, entry) in line.Split('/', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            var fields = entry.Split(',', StringSplitOptions.RemoveEmptyEntries);
            // The count is parsed before the list is touched, so a bad number leaves this entry
            // unchanged.
            int? listedCount = fields.Length > 1 ? LevelValues.Number(fields[1]) : null;
            if (index == BoxAwardLevelConfig.Count)
            {
                BoxAwardLevelConfig.Add(default);
            }

            var (type, count) = BoxAwardLevelConfig[index];
            // A field that is left out keeps the entry's earlier value; for an entry just added,
            // that is a count of 0.
            BoxAwardLevelConfig[index] = new BoxAwardStruck(fields.Length > 0 ? PropMgr.ChangeBoxAwardStr(fields[0]) : type, listedCount ?? count);
        }
    }
}
