/*
 * Keeps the player's choice of win-gold multiplier and writes it to GameMgr's nTimesAwardGemsVal.
 * Refill lists the owned kinds as value texts and picks the first, ChooseNext steps round that
 * list, and both end in Choose. The card remembers the choice as the label's text, so ChooseNext
 * finds its place by looking that text up.
 */
namespace Tumblewick;

/// <summary>The card that chooses among the win-gold multipliers that the player owns.</summary>
public sealed class NTimesAwardCard : Component
{
    private static readonly BoostType[] Kinds =
        [BoostType.OnePointTowTimesProp, BoostType.OnePointFiveTimesProp, BoostType.OnePointSenvenTimesProp, BoostType.TowTimeProp];

    public required Label CountText;
    public required Label _nTimesAwardValText;

    private readonly List<string> _allNTimePropVal = [];

    public bool HasAny => _allNTimePropVal.Count > 0;

    /// <summary>Lists what is owned now, and chooses the first of it.</summary>
    public void Refill()
    {
        var owned = Array.FindAll(Kinds, kind => PropMgr.Instance.GetPropNum(kind) > 0);
        GameMgr.Instance.nTimesAwardGemsVal = 1f;
        _allNTimePropVal.Clear();
        _allNTimePropVal.AddRange(owned.Select(ValueOf));
        if (HasAny)
        {
            ChooseIfOwned(owned[0]);
        }
    }

    public void ChooseNext()
    {
        if (HasAny)
        {
            // With "1.2" and "2" listed and "2" shown, (1 + 1) % 2 gives 0 and wraps to "1.2". A
            // text that is not listed has index -1 and leads to entry 0.
            var next = (_allNTimePropVal.IndexOf(_nTimesAwardValText.Text) + 1) % _allNTimePropVal.Count;
            ChooseIfOwned(GameMgr.Instance.ChangeNTimesAwardStringToType(_allNTimePropVal[next]));
        }
    }

    public void Choose(int count, BoostType kind)
    {
        CountText.Text = $"{count}";
        _nTimesAwardValText.Text = ValueOf(kind);
        // TryParse leaves 0 in the multiplier when it fails, so the branch puts back the neutral
        // 1.
        if (!float.TryParse(_nTimesAwardValText.Text, out GameMgr.Instance.nTimesAwardGemsVal))
        {
            Log.Warn("检查下是否有问题： _nTimesAwardValText.text" + _nTimesAwardValText.Text);
            GameMgr.Instance.nTimesAwardGemsVal = 1f;
        }
    }

    private static string ValueOf(BoostType kind) => kind switch
    {
        BoostType.OnePointTowTimesProp => "1.2",
        BoostType.OnePointFiveTimesProp => "1.5",
        BoostType.OnePointSenvenTimesProp => "1.7",
        BoostType.TowTimeProp => "2",
        _ => "1",
    };

    private void ChooseIfOwned(BoostType kind)
    {
        // A kind used up since Refill leaves the choice as it was.
        if (PropMgr.Instance.GetPropNum(kind) is > 0 and var count)
        {
            Choose(count, kind);
        }
    }
}
