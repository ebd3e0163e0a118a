/*
 * Runs the closing show as a chain of delayed calls and animation callbacks. ShowCharacterEnd
 * starts the mask and the title; the title's clip brings the character in through CharAnimForMap,
 * which calls HideCharacter once the thumbs-up has played. That removes the mask and opens the
 * next map, while the show's own node goes off by a separate timer.
 */
namespace Tumblewick;

/// <summary>The show at the end of a chapter: the map darkens, the title comes in, Wick gives a thumbs-up, and the next chapter opens.</summary>
public sealed class ChapterEnd : Component
{
    public required Node _characterEndChar;
    public required Animator _characterEndMaskAnima;
    public required Animator _characterEndTitleAnima;
    public float _hideChapterTime = 5.5f;
    public float _hideMaskTime = 0.1f;
    public float _goToNextMapTime = 0.5f;

    public static ChapterEnd Instance { get; private set; } = null!;

    public void ShowCharacterEnd()
    {
        LevelsMap._instance.HideHead();
        _characterEndMaskAnima.Node.Active = true;
        _characterEndMaskAnima.Play("ChapterEndMask");
        _characterEndTitleAnima.Play("ChapterTitle");
        Node.Active = true;
        Restart(HideChapter, _hideChapterTime);
        Sounds.PlaySound(Sounds.wanchengditu);
    }

    public void ShowCharAni() => _characterEndChar.Active = true;

    public void HideCharacter()
    {
        _characterEndChar.Active = false;
        // With the default times the mask goes after 0.1 seconds and the next map opens 0.4
        // seconds later.
        Restart(DelayHideMaskAnima, _hideMaskTime);
        Restart(DelayGoToNextMap, _goToNextMapTime);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => _characterEndChar.Active = false;

    private static void DelayGoToNextMap() => LevelsMap._instance.GoToNextMap();

    private void Restart(Action call, float seconds)
    {
        // A repeated request replaces the pending call; otherwise the next map could be asked for
        // twice.
        CancelDelayed(call);
        CallDelayed(call, seconds);
    }

    private void HideChapter() => Node.Active = false;

    private void DelayHideMaskAnima() => _characterEndMaskAnima.Node.Active = false;
}
