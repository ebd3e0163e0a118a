namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const float SharedIconScale = 0.8f;
    private const float PlusSignScale = 1.5f;
    private const float AwardSlideSeconds = 0.5f;
    private const float AwardSlideScale = 1.5f;
    private const float AwardSpacing = 70f;

    // An award's place in the top bar: alone, and making room for an extra.
    private static readonly (Vector3 Alone, Vector3 Shared) CurrentAwardPlace = (new(48f, -5f, 0f), new(40f, 10f, 0f));
    /// <summary>
    /// The extra is a child of the main icon, so moving and shrinking the main icon carries it
    /// along.
    /// </summary>
    private static readonly (Vector3 Alone, Vector3 Shared) NextAwardPlace = (new(115f, -5f, 0f), new(102f, 10f, 0f));

    /// <summary>Award pictures, indexed by <see cref="BoostType"/>.</summary>
    public required Sprite[] _AwardImages;

    // An icon has an image and a label "AddBallNum". A main icon holds its extra as the child "extraAward",
    // which also has a plus sign, "addIcon".
    public required Node StreakAward;
    public required Node ExtraStreakAward;
    public required Node StreakNextAward;
    public required Node ExtraStreakNextAward;

    // Stand-ins that slide along while the meter moves on to the next award.
    public required Node _tempCurrentAward;
    public required Node _tempNextAward;

    private void ShowAwardIcons()
    {
        ShowAwardPair(StreakAward, ExtraStreakAward, _currentStreak, CurrentAwardPlace);
        ShowAwardPair(StreakNextAward, ExtraStreakNextAward, _nextStreak, NextAwardPlace);
    }

    private void ShowAwardPair(Node main, Node extra, StreakBonusStruck streak, (Vector3 Alone, Vector3 Shared) place)
    {
        // Needs a kind and a positive amount; an extra with amount 0 leaves the main icon alone at
        // full size.
        var hasExtra = streak.ExtraStreakAwardType != BoostType.None && streak.ExtraStreakAwardNum > 0;
        ShowAward(main, streak.StreakAwardType, streak.StreakAwardNum);
        main.LocalPosition = hasExtra ? place.Shared : place.Alone;
        main.LocalScale = new Vector3(hasExtra ? SharedIconScale : 1f);
        extra.Active = hasExtra;
        if (hasExtra)
        {
            ShowAward(extra, streak.ExtraStreakAwardType, streak.ExtraStreakAwardNum);
            var plusSign = extra["addIcon"];
            plusSign.Active = true;
            plusSign.LocalScale = new Vector3(PlusSignScale);
        }
    }

    /// <summary>
    /// GetAwardImage also writes the label on the icon, so this call sets both picture and number.
    /// </summary>
    private void ShowAward(Node icon, BoostType kind, int amount) => icon.Require<Image>().Sprite = GetAwardImage(kind, icon, amount);

    /// <summary>The picture of an award. Extra moves also get their number written on the icon.</summary>
    private Sprite? GetAwardImage(BoostType kind, Node icon, int number)
    {
        // The kind is used as an array index, so with 10 pictures a kind of 10 is refused. The
        // icon then gets no picture and its label stays as it was.
        if ((int)kind >= _AwardImages.Length)
        {
            Log.Error("没有配置图片");
            return null;
        }

        var amount = icon["AddBallNum"];
        amount.Require<Label>().Text = $"+{number}";
        // Hidden for all kinds but extra moves, and for the 0 that flying icons pass.
        amount.Active = kind == BoostType.AddExtraBall && number > 0;
        return _AwardImages[(int)kind];
    }

    private void ShowStandIn(Node standIn, StreakBonusStruck streak)
    {
        standIn.Active = true;
        ShowAward(standIn, streak.StreakAwardType, streak.StreakAwardNum);
        var extra = standIn["extraAward"];
        extra.Active = streak.ExtraStreakAwardType != BoostType.None;
        if (extra.Active)
        {
            ShowAward(extra, streak.ExtraStreakAwardType, streak.ExtraStreakAwardNum);
        }
    }

    private IEnumerator<Wait> MoveTempAward()
    {
        ShowRestingAwards(false);
        ShowStandIn(_tempCurrentAward, _currentStreak);
        ShowStandIn(_tempNextAward, _nextStreak);
        var currentStart = _tempCurrentAward.LocalPosition;
        var nextStart = _tempNextAward.LocalPosition;
        var t = 0f;
        while (t < 1f)
        {
            // Capped at 1 so that the last pass lands exactly on the target. A physics step of
            // 0.02 s would add 0.04 each time and take 25 passes.
            t = MathF.Min(1f, t + (Time.PhysicsStepSeconds / AwardSlideSeconds));
            _tempCurrentAward.LocalPosition = Vector3.Lerp(currentStart, StreakAward.LocalPosition, t);
            _tempCurrentAward.LocalScale = new Vector3(float.Lerp(1f, AwardSlideScale, t));
            _tempNextAward.LocalPosition = Vector3.Lerp(nextStart, currentStart, t);
            yield return Wait.PhysicsStep;
        }

        ShowRestingAwards(true);
        yield return Wait.PhysicsStep;
        InitTempAward();
    }

    /// <summary>
    /// Switching a main icon hides or shows its extra too, as that is its child.
    /// </summary>
    private void ShowRestingAwards(bool isShown)
    {
        StreakAward.Active = isShown;
        StreakNextAward.Active = isShown;
    }

    private void InitTempAwardState()
    {
        ShowRestingAwards(true);
        InitTempAward();
    }

    private void InitTempAward()
    {
        var start = StreakNextAward.LocalPosition;
        _tempCurrentAward.Active = false;
        _tempNextAward.Active = false;
        _tempCurrentAward.LocalPosition = start;
        _tempNextAward.LocalPosition = new Vector3(start.X + AwardSpacing, start.Y, 0f);
    }
}
