/*
 * Covers scene changes with a loading screen that shows either the first picture or one of five
 * level pictures. ShowLoading stops the animators and picks a picture; HideLoading starts them
 * again, and at the end of the out animation LoadingBgAnima calls RealHideLoading. The two
 * routines wait out configured delays before they load the level or the map, and IsEnteringLevel
 * stays set while a level load is under way.
 */
namespace Tumblewick;

public sealed partial class MenuManager
{
    private const int PictureCount = 5;
    private const int SwapPicture = 3;
    private const int LampPicture = 4;
    private const int BouncePicture = 5;

    public required Node _loading;

    /// <summary>The picture between the entry screen and the map.</summary>
    public required Node _firstLoading;

    /// <summary>Holds the five pictures that are shown around levels. Its animator plays them out.</summary>
    public required Node _batLoadingParent;

    public required Node _batLoading1;
    public required Node _batLoading2;
    public required Node _batLoading3;
    public required Node _batLoading4;
    public required Node _batLoading5;

    /// <summary>A level has been started and its scene has yet to replace the map.</summary>
    public bool IsEnteringLevel { get; private set; }

    private Node[] Pictures => [_batLoading1, _batLoading2, _batLoading3, _batLoading4, _batLoading5];

    public void ShowFirstLoading()
    {
        _loading.Active = true;
        _firstLoading.Active = true;
        _batLoadingParent.Active = false;
    }

    public void ShowLoading()
    {
        _loading.Active = true;
        _firstLoading.Active = false;
        _batLoadingParent.Active = true;
        // The animators stay off until HideLoading, so the out animation cannot start while the
        // scene is still loading.
        EnableLoadingAnimators(false);
        foreach (var picture in Pictures)
        {
            picture.Active = false;
        }

        // PictureFor counts from 1 and the array from 0, hence the subtraction.
        Pictures[PictureFor(Menus.OpenLevel) - 1].Active = true;
        _batLoadingParent.Whiten<Image>();
        _batLoadingParent.Require<FadeGroup>().Alpha = 1f;
    }

    public void HideLoading()
    {
        // The first picture goes at once, without waiting for an animation event. ShowLoading
        // clears this flag, so level pictures take the animated way below.
        if (_firstLoading.Active)
        {
            RealHideLoading();
            return;
        }

        _batLoadingParent.Whiten<Image>();
        EnableLoadingAnimators(true);
    }

    public void RealHideLoading()
    {
        _loading.Active = false;
        EnableLoadingAnimators(false);
        _batLoadingParent.Whiten<Image>();
    }

    /// <summary>Puts the loading screen just in front of the sibling at this index.</summary>
    public void SetLoadingSiblingIdx(int batSiblingIdx) => _loading.SiblingIndex = batSiblingIdx + 1;

    public void StartCoroLoadGameScene() => StartRoutine(LoadGameScene());

    public void StartLoadMapScene()
    {
        if (!GameMgr.G_IsLoadMapScene)
        {
            // Raised before the delay starts, so a second call during the wait does not load the
            // map twice.
            GameMgr.G_IsLoadMapScene = true;
            StartRoutine(DelayLoadMapScene());
        }
    }

    private static int PictureFor(int level)
    {
        var config = GameParasConfig.Instance;
        // The guide levels are tested first and win over the remainder. Otherwise level 7 gives
        // picture 2 and level 10, with remainder 0, gives picture 5. A negative level has a
        // negative remainder and falls back to picture 1.
        return (level % PictureCount) switch
        {
            _ when level == config.NoviceGuide_ChangeBall => SwapPicture,
            _ when level == config.NoviceGuide_LampNode => LampPicture,
            _ when level == config.NoviceGuide_Bounce => BouncePicture,
            0 => PictureCount,
            > 0 and var remainder => remainder,
            var remainder => FallBack(remainder),
        };

        int FallBack(int remainder)
        {
            Log.Warn($"currentLevel: {level} , %5: {remainder}");
            return 1;
        }
    }

    private static IEnumerator<Wait> DelayLoadMapScene()
    {
        yield return Wait.Seconds(GameParasConfig.Instance.DelayHideLoadingBg);
        Scenes.Load(SceneNames.Map);
    }

    private IEnumerator<Wait> LoadGameScene()
    {
        IsEnteringLevel = true;
        if (Menus.IsOnMap)
        {
            InitScript.Instance.MapBtnInOutAnima(false);
            yield return Wait.Seconds(GameParasConfig.Instance.DelayShowLoadBg);
        }

        // The screen must be up before the scene is loaded. From the map, its buttons first get
        // time to animate out.
        ShowLoading();
        yield return Wait.Seconds(GameParasConfig.Instance.DelayLoadGameScene);
        Scenes.Load(SceneNames.Level);
        // The flag outlives the load call by one frame.
        yield return Wait.Frame;
        IsEnteringLevel = false;
    }

    private void EnableLoadingAnimators(bool isEnabled)
    {
        // The parent and all five pictures must carry an Animator, since each is required here.
        foreach (var node in Pictures.Append(_batLoadingParent))
        {
            node.Require<Animator>().Enabled = isEnabled;
        }
    }
}
