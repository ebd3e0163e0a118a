/*
 * Shows a word of praise on the panel and takes it away again after a fixed time. ShowWordEffImg
 * switches on the nodes that WordParts gives for a level, starts the animation and books
 * HideWordEffImg, which switches off the nodes of every level. DelayShowWordEff separately raises
 * the global flag G_IsCanShowWordEffect; ShowWordEffImg does not check that flag itself.
 */
namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const float WordSeconds = 2.5f;
    private const float QuietOpeningSeconds = 2f;
    private const int WordHolderDepth = 3;

    public required Animator _battlePanelAnimator;
    public required Node _wordEffLevel1;
    public required Node _wordEffLevel2;
    public required Node _wordEffLevel2Particle;
    public required Node _wordEffLevel3;
    public required Node _wordEffLevel3Particle1;
    public required Node _wordEffLevel3Particle2;
    public required Node _wordEffLevel4;
    public required Node _wordEffLevel4Particle1;
    public required Node _wordEffLevel4Particle2;
    public required Node _wordEffLevel4Particle3;

    /// <summary>Shows a word of praise for a moment.</summary>
    public void ShowWordEffImg(DestoryBallLevel wordEffLevel)
    {
        var parts = WordParts(wordEffLevel);
        foreach (var part in parts)
        {
            part.Active = true;
        }

        // A level without parts plays nothing, but the hide below is booked all the same.
        if (parts.Length > 0)
        {
            ShowWordHolders();
            Sounds.PlaySound(Sounds.fankuizimu);
            _battlePanelAnimator.Enabled = true;
            _battlePanelAnimator.Play("WordEff");
        }

        CallDelayed(HideWordEffImg, WordSeconds);
    }

    public void HideWordEffImg()
    {
        // Goes through WordParts for each enum value, so a new level is hidden too once it has an
        // arm there.
        foreach (var part in Enum.GetValues<DestoryBallLevel>().SelectMany(WordParts))
        {
            part.Active = false;
        }

        _battlePanelAnimator.Enabled = false;
    }

    /// <summary>
    /// Counts a word only if its parents are on as well, not just its own node.
    /// </summary>
    public bool IsHaveWordEffImg() =>
        _wordEffLevel1.ActiveInHierarchy
        || _wordEffLevel2.ActiveInHierarchy
        || _wordEffLevel3.ActiveInHierarchy
        || _wordEffLevel4.ActiveInHierarchy;

    /// <summary>Allows praise a little after the level has opened.</summary>
    public void DelayShowWordEff() => CallDelayed(IsCanShowWordEff, QuietOpeningSeconds);

    private static void IsCanShowWordEff() => GameBattleMgr.G_IsCanShowWordEffect = true;

    private Node[] WordParts(DestoryBallLevel level) => level switch
    {
        DestoryBallLevel.Level1 => [_wordEffLevel1],
        DestoryBallLevel.Level2 => [_wordEffLevel2, _wordEffLevel2Particle],
        DestoryBallLevel.Level3 => [_wordEffLevel3, _wordEffLevel3Particle1, _wordEffLevel3Particle2],
        DestoryBallLevel.AlmostThere => [_wordEffLevel4, _wordEffLevel4Particle1, _wordEffLevel4Particle2, _wordEffLevel4Particle3],
        _ => [],
    };

    /// <summary>
    /// Walks up from the first word's parent and switches on up to three ancestors, stopping early
    /// at the root. HideWordEffImg leaves these holders on.
    /// </summary>
    private void ShowWordHolders()
    {
        var holder = _wordEffLevel1.Parent;
        for (var depth = 0; depth < WordHolderDepth && holder is not null; depth++)
        {
            holder.Active = true;
            holder = holder.Parent;
        }
    }
}
