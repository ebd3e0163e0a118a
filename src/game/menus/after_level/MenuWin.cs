/*
 * Runs the dialog that follows a won level. OnEnable clears what an earlier showing left and
 * starts the entrance; OnAnimationFinished then starts MenuCompleteCor, which saves the result and
 * plays the clip for the stars. That clip's events, passed on by MenuWinStarEff, lead to
 * WordAnima, which ends in AddStarGems; without stars the routine calls AddStarGems itself.
 * OnUpdate brings in the buttons and the finger by timers, and OnDisable settles gold and streak
 * for a player who leaves early.
 */
namespace Tumblewick;

/// <summary>Celebrates a won level: the stars land, the gold counts up and is granted, and the win streak grows.</summary>
public sealed partial class MenuWin : Component
{
    private const float AfterStarsSeconds = 0.35f;
    private const float FingerSeconds = 120f;
    private const int LastFingerLevel = 20;
    /// <summary>
    /// ShowBottomBtn runs from OnUpdate at this time at the latest, so a broken animation chain
    /// cannot leave the player without buttons.
    /// </summary>
    private const float LatestButtonSeconds = 7.5f;

    /// <summary>How far the praise word stands aside in its first frame, while its rig settles.</summary>
    private const float PraiseWordAside = 1000f;

    public required Node MenuWinPanel;
    public required Node[] stars;
    public required Label LevelText;
    public required Label ScoreText;
    public required Animator _menuWinAnim;
    public required Animator _winStarAnim;
    public required Rig PraiseWord;
    public required Animator ButtonRow;
    public required Node ReplayButtons;
    public required Node ThreeStarButtons;
    public required Node NextButton;
    public required Rig Finger;
    /// <summary>
    /// Seconds cut from the end of the wait on the praise clip, so the gold starts just before the
    /// word is done.
    /// </summary>
    public float _reduceWordAnimaTime = 0.085f;

    private int _starNum;
    private float _reCountTime;
    private float _reCountTimeForBtmBtn;

    /// <summary>The praise word's place in the template, taken once.</summary>
    private Vector3 _praiseWordPos;

    private static bool IsGoldLevel => LevelData.GetTarget() == TargetType.Gold;

    /// <summary>
    /// A gold level pays the full number of stars whatever was earned; elsewhere a negative count
    /// becomes 0.
    /// </summary>
    private static int PaidStars => IsGoldLevel ? GameConstants.AllStars : Math.Max(Controller.stars, 0);

    public void OnAnimationFinished() => StartRoutine(MenuCompleteCor());

    /// <summary>Shows a word of praise, and then starts the star gold.</summary>
    public IEnumerator<Wait> WordAnima()
    {
        var word = PraiseWord.Node;
        word.Active = true;
        word.LocalPosition = _praiseWordPos.WithX(_praiseWordPos.X - PraiseWordAside);
        yield return Wait.Frame;

        word.LocalPosition = _praiseWordPos;
        // The word follows the stars earned, not PaidStars, so a gold level won with one star
        // still says "nice".
        var seconds = PraiseWord.Play(Controller.stars switch
        {
            0 or 1 => "nice",
            GameConstants.AllStars => "fantastic",
            _ => "welldone",
        });
        yield return Wait.Seconds(seconds - _reduceWordAnimaTime);
        AddStarGems();
    }

    public void PlayScoringStar() => Sounds.PlaySound(Sounds.scoringStar);

    public void PlayHitSound() => Sounds.PlaySound(Sounds.hit);

    public void PlayPreWinAnim()
    {
    }

    public void PlayWordAnima()
    {
    }

    public void PlayHuodeXingXingSound()
    {
    }

    public void StopAddGemsCoro()
    {
    }

    protected override void OnCreate()
    {
        // Resting places are read here, before a routine such as WordAnima moves the nodes; read
        // later, they could be taken in mid-animation.
        _winStreakObjPos = Streak.Node.LocalPosition;
        _winNumParentPos = WinNumParent.LocalPosition;
        _praiseWordPos = PraiseWord.Node.LocalPosition;
    }

    protected override void OnEnable()
    {
        Node[] laterParts = [.. stars, _winGoldAnim.Node, Finger.Node, PraiseWord.Node, ReplayButtons, ThreeStarButtons, Streak.Node, _beiLvEffObj.Node];
        Array.ForEach(laterParts, part => part.Active = false);
        _reCountTime = _reCountTimeForBtmBtn = 0f;
        _isSetWinStreak = false;
        // ShowBottomBtn reads this field and may run before MenuCompleteCor sets it again.
        _starNum = PaidStars;
        LevelText.Text = $"Level {Menus.OpenLevel}";
        ScoreText.Text = $"{MainBatScript.Score:N0}";
        MenuWinPanel.Active = true;
        _menuWinAnim.Play("MenuWin");

        GameBattleMgr.isLastGameWin = true;
        Panel.HideWordEffImg();
        Controller.ChangeVictoryEff();
        PrepareGold();
    }

    protected override void OnUpdate()
    {
        if (_reCountTime.Elapses(FingerSeconds))
        {
            ShowFinger();
        }

        if (_reCountTimeForBtmBtn.Elapses(LatestButtonSeconds))
        {
            ShowBottomBtn();
        }

        if (Menus.IsOnMap)
        {
            Node.Active = false;
        }
        else if (Menus.IsInLevel)
        {
            Panel.OnlyCloseGuideObj();
        }
    }

    protected override void OnDisable()
    {
        // Settling on disable covers a dialog that closes before its routines are through. The
        // streak is counted here only while _isSetWinStreak is still false, which keeps one win
        // from counting twice.
        SettleGold();
        if (!_isSetWinStreak && WinStreak.IsOpen)
        {
            CountWin();
        }
    }

    private IEnumerator<Wait> MenuCompleteCor()
    {
        // The stars are saved as earned, while the clip below uses PaidStars.
        GamePlayResultMgr.Instance.SavePlayResult(GamePlayResultMgr.G_TotalPlayIdx + 1, Controller.stars);
        _starNum = PaidStars;
        if (_starNum > 0)
        {
            var clip = _starNum switch
            {
                1 => "star_over_001",
                2 => "star_over_002",
                _ => "star_over_003",
            };
            _winStarAnim.Play(clip);
            yield return Wait.Seconds(_winStarAnim.Duration(clip) + AfterStarsSeconds);
        }
        else
        {
            AddStarGems();
        }

        LevelEnding.Won.Report();
    }

    private void ShowBottomBtn()
    {
        var (group, clip) = _starNum >= GameConstants.AllStars ? (ThreeStarButtons, "menu_win_next_btn") : (ReplayButtons, "menu_win_btn");
        // An active group is left alone, so a second call does not restart the row's clip.
        if (!group.Active)
        {
            group.Active = true;
            ButtonRow.Play(clip);
        }
    }

    private void ShowFinger()
    {
        // The finger needs a visible target: with neither node active in the hierarchy it stays
        // hidden. Level 20 still gets it, level 21 does not.
        var target = NextButton.ActiveInHierarchy ? NextButton : ThreeStarButtons;
        if (Menus.OpenLevel is >= 1 and <= LastFingerLevel && target.ActiveInHierarchy && !Finger.Node.Active)
        {
            Finger.StartTapping(target);
        }
    }
}
