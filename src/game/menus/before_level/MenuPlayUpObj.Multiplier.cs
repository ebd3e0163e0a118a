/*
 * Keeps the chosen multiplier in Prefs and draws it. OnEnable calls OfferMultiplier, which sets
 * the highest value for the level; the setters then store a value and pass it to ShowMultiplier,
 * which ends by updating the price. UpdatePrice reads the stored value, not the drawn one, so
 * storing has to come first.
 */
namespace Tumblewick;

public sealed partial class MenuPlayUpObj
{
    private const int Triple = 3;
    private const int LevelsToTriple = 15;

    private static readonly Vector3 ThreeValuesPlace = new(-116f, -32f, 0f);
    private static readonly Vector3 TwoValuesPlace = new(-23f, -32f, 0f);

    public required Node MultiplierControl;
    public required Node ValueRow;
    public required Node ThirdValue;

    /// <summary>Lit up to the chosen value.</summary>
    public required Node[] ValueMarks;

    /// <summary>Invites to the value 2 while that is the highest.</summary>
    public required Node SecondAddMark;

    public required Node ThirdAddMark;
    public required Label ValueText;
    public required Image ValueBox;
    public required Sprite[] _beiLvBoxAry;

    private int _maxMultiplierVal = Triple;

    /// <summary>
    /// With the multiplier introduced on level 10, for example, this would be level 25.
    /// </summary>
    internal static int TripleLevel => GameParasConfig.Instance.NoviceGuide_MultiplierLevel + LevelsToTriple;

    private static int Multiplier => Prefs.GetInt(SaveKeys.Multiplier, 1);

    public void SetMultiplier(int setVal)
    {
        // A value out of range becomes 1, not the nearest limit. With a maximum of 2, adding to 2
        // asks for 3 and wraps to 1; subtracting from 1 asks for 0 and stays at 1.
        var value = setVal >= 1 && setVal <= _maxMultiplierVal ? setVal : 1;
        Sounds.PlaySound(Sounds.beilv);
        Prefs.SetInt(SaveKeys.Multiplier, value);
        ShowMultiplier(value);
    }

    public void AddMultiplier() => SetMultiplier(Multiplier + 1);

    public void SubMultiplier() => SetMultiplier(Multiplier - 1);

    /// <summary>Silent, and only on the map. It draws 3 without storing it.</summary>
    public void ChooseMultiplier(int val)
    {
        if (!Menus.IsOnMap)
        {
            return;
        }

        if (val is 1 or 2)
        {
            Prefs.SetInt(SaveKeys.Multiplier, val);
        }

        ShowMultiplier(val);
    }

    internal static int MaxMultiplierOn(int level) => level >= TripleLevel || Prefs.GetInt(GuideKeys.TripleMultiplier) == 1 ? Triple : 2;

    private void OfferMultiplier(bool isOffered)
    {
        // Set before ShowMultiplier, because UpdatePrice multiplies only while this is true.
        GameMgr.Instance.IsUseMenuPlayMultiplier = MultiplierControl.Active = isOffered;
        _maxMultiplierVal = MaxMultiplierOn(_currentLevel);
        ThirdValue.Active = _maxMultiplierVal == Triple;
        ValueRow.LocalPosition = ThirdValue.Active ? ThreeValuesPlace : TwoValuesPlace;
        ShowMultiplier(Multiplier);
    }

    private void ShowMultiplier(int value)
    {
        for (var i = 0; i < ValueMarks.Length; i++)
        {
            // A value of 2 lights marks 0 and 1.
            ValueMarks[i].Active = i < value;
        }

        SecondAddMark.Active = _maxMultiplierVal != Triple && value != 2;
        ThirdAddMark.Active = _maxMultiplierVal == Triple && value < Triple;
        ValueText.Text = $"{value}";
        // Values 1 to 3 use sprites 0 to 2; others fall back to the first.
        ValueBox.Sprite = _beiLvBoxAry[value is >= 1 and <= Triple ? value - 1 : 0];
        UpdatePrice();
    }
}
