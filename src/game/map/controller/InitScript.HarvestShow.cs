/*
 * Runs as a chain of callbacks that begins with PigTween: the end of the move starts the burst,
 * the rig's "go" event launches the chips, each arriving chip pays its share, and OnChipComplete
 * puts everything back. ListenToHarvestShow has to run first, or neither the rig nor the chips
 * report back. _isPlayingPigGoldEff spans the whole chain and _pigGoldBombAni the flight of the
 * chips. _pigGoldIndex counts the chips paid, so that SettleUnfinishedHarvest can pay the rest
 * when the controller is disabled.
 */
namespace Tumblewick;

// A harvest: the pig rises over the darkened map and bursts, and chips carry its gold to the counter.
public sealed partial class InitScript
{
    private const string BurstAnimation = "03";
    private const string ChipsArriveState = "Gold_01";
    private const float ReplayFrom = 0.5f;
    private const float StatueMaskOpacity = 175f / 255f;

    /// <summary>The pig's home on the button.</summary>
    public required Node _pigIcon;
    public required Image _pigEffMask;

    /// <summary>Where the chips start.</summary>
    public required Node _pigGoldEffParent;
    public required Node _gemsGoldIcon;
    public required Node _pigGoldEffLight;
    public required Node _gemsGlow;
    public required Animator _harvestTimeAnima;
    public required Ease _pigMoveUpEaseType;
    public float _pigAnimaMoveTime = 0.3f;
    public float _pigEffMaskOpacity = 0.8f;
    public float _pigEffMaskOpacityTime = 0.5f;
    public float _pigEffMaskOutOpacity;
    public float _pigEffMaskOutOpacityTime = 0.5f;
    public float _delayShowGemsGlow = 0.5f;
    public float _delayHideGemsGlow = 2.5f;

    private ChipConvergeAnimation? _chips;

    /// <summary>The space in which the chips of the running show fly.</summary>
    private Node? _parentOfCurrency;
    /// <summary>
    /// Taken in OnCreate, before a show moves the pig, and relative to the parent that SendPigHome
    /// gives back to it.
    /// </summary>
    private Vector3 _pigAnimaOriginPos;
    private bool _isPlayingPigGoldEff;

    /// <summary>The chips of the running show have been launched.</summary>
    private bool _pigGoldBombAni;
    /// <summary>
    /// Set by each arriving chip and cleared by a replay, so several arrivals between two checks
    /// cause one replay.
    /// </summary>
    private bool _isNeedRePlayPigGoldEff;
    private int _pigGoldIndex;

    private Node Pig => _pigAnima.Node;

    /// <summary>
    /// CatchUpHarvestTime asks this first, so that the stored countdown is not reloaded in the
    /// middle of a show.
    /// </summary>
    private bool IsHarvestShowUnderWay => _isPlayingPigGoldEff || _pigGoldBombAni || _pigAwardObj.Active || IsPlayPigReadyBomb();

    /// <summary>Whether the pig is rising or bursting.</summary>
    public bool IsPlayPigReadyBomb() => Tween.IsOn(Pig) || _pigAnima.Current() == BurstAnimation;

    /// <summary>Keeps the gold counter bouncing while chips keep arriving.</summary>
    public void IsNeedRePlayGoldAnima()
    {
        if (_isNeedRePlayPigGoldEff)
        {
            _isNeedRePlayPigGoldEff = false;
            PlayGoldAnima(ChipsArriveState, ReplayFrom);
        }
    }

    public Vector3 GetHarvestTimeObjPos() => _pigIcon.Position;

    public Vector3 GetHarvestTimeFreeObjPos() => _freeHarvestPropNum.Node.Position;

    /// <summary>Darkens the map at once and lets it clear over a time.</summary>
    public void ShowPigEffctMask(float time)
    {
        _pigEffMask.Node.Active = true;
        // Starts at 175/255, about 0.69, whatever the mask showed before.
        FadeMask(StatueMaskOpacity, _pigEffMaskOutOpacity, time).OnComplete(HidePigEffMask);
    }

    public void ShakeHarvestTimeBtn() => _harvestTimeAnima.Play("fx_scene_UI_statue");

    /// <summary>
    /// Turns the camera's world position into the local space of the given node, then replaces its
    /// z with the caller's depth.
    /// </summary>
    private static Vector3 MiddleOfView(Node space, float z = 0f) => space.ToLocal(Camera.Main.Node.Position).WithZ(z);

    private void ListenToHarvestShow()
    {
        _pigAnima.Event += HandleEvent;
        _chips = LogicBehaviourMgr.chipInst;
        _chips.reachEvent += OneChipReached;
        _chips.completeEvent += OnChipComplete;
    }

    private void StopListeningToChips()
    {
        // Uses the instance kept by ListenToHarvestShow, so the handlers leave the object they
        // were added to. It is null if the controller goes before OnStart.
        _chips?.reachEvent -= OneChipReached;
        _chips?.completeEvent -= OnChipComplete;
    }

    private void PigTween()
    {
        Sounds.PlaySound(Sounds.jinzhu);
        // With the default times the glow comes on after 0.5 seconds and goes off 2.5 seconds
        // later, at 3 seconds, whether or not chips are still flying.
        CallDelayed(DelayPlayGemsGlow, _delayShowGemsGlow);
        _pigEffMask.Node.Active = true;
        _pigEffMask.Color = Color.Black;
        FadeMask(0f, _pigEffMaskOpacity, _pigEffMaskOpacityTime);
        // Stays off until OnChipComplete, so that a press cannot start a second show over this
        // one.
        _harvestTimeBtn.Interactable = false;
        _isPlayingPigGoldEff = true;
        PigMoveTween();
    }

    private void PigMoveTween()
    {
        _pigIconDesc.Node.Active = false;
        // The move below aims at a point in the mask's space, so the pig has to hang there first.
        Pig.SetParent(_pigEffMask.Node);
        _pigAnima.ClearTracks();
        Tween.MoveLocal(Pig, MiddleOfView(_pigEffMask.Node, z: 1f), _pigAnimaMoveTime, _pigMoveUpEaseType).OnComplete(PlayPigAnimation);
    }

    private void PlayPigAnimation()
    {
        _pigAnima.ClearTracks();
        _pigAnima.Play(BurstAnimation);
    }

    private void HandleEvent(RigEvent rigEvent)
    {
        // The flag lets one "go" through per show; another would launch a second load of chips.
        if (rigEvent.Name != "go" || _pigGoldBombAni)
        {
            return;
        }

        _parentOfCurrency = _pigGoldEffParent;
        _pigGoldEffLight.Active = true;
        _pigGoldEffLight.GetAllInChildren<ParticleSystem>().ForEach(particles => particles.Play());
        // One entry of 1 per gold item, so a count of 3 gives [1, 1, 1]. The chips start at the
        // parent's origin, and the counter's position is converted into that same space.
        _chips?.Play([.. Enumerable.Repeat(1, _goldItemCnt)], Vector3.Zero, _parentOfCurrency.ToLocal(_gemsGoldIcon.Position));
        // Starts from the present alpha, so that a fade-in still under way does not jump.
        FadeMask(_pigEffMask.Alpha, _pigEffMaskOutOpacity, _pigEffMaskOutOpacityTime).OnComplete(HidePigEffMask);
        _pigGoldBombAni = true;
    }

    private void OneChipReached()
    {
        _isNeedRePlayPigGoldEff = true;
        // Only the first chip finds 0 here and plays the animation from its start; later ones
        // leave it to IsNeedRePlayGoldAnima.
        if (_pigGoldIndex++ == 0)
        {
            isShowGoldEff = true;
            PlayGoldAnima(ChipsArriveState, 0f);
        }

        DoEffAddHarvestGold();
    }

    private void OnChipComplete()
    {
        ShowHarverstGuide();
        HideGoldAnima();
        _pigGoldBombAni = _isNeedRePlayPigGoldEff = false;
        _harvestTimeBtn.Interactable = true;
        _isPlayingPigGoldEff = false;
        SendPigHome();
        UpdateHarvestTime();
        _pigGoldEffLight.Active = false;
        Tween.StopAll(Pig);
        _pigGoldIndex = 0;
        if (_isNeedShowMenuPlay)
        {
            _isNeedShowMenuPlay = false;
            CallDelayed(AfterAwardShowMenuPlay, GameParasConfig.Instance.DelayShowMenuPlay);
        }
    }

    /// <summary>Closing the game during the show pays the chips still to come, and counts the harvest as taken.</summary>
    private void SettleUnfinishedHarvest()
    {
        // OnChipComplete clears this flag, so a finished show is not paid again.
        if (!_isPlayingPigGoldEff)
        {
            return;
        }

        // Goes on from the chips already paid: with 10 chips and 4 arrived, it runs for 4 to 9 and
        // pays 6.
        for (; _pigGoldIndex < _goldItemCnt; _pigGoldIndex++)
        {
            DoEffAddHarvestGold();
        }

        SimpleRecordTime(GameTime);
    }

    private void SendPigHome()
    {
        // The parent comes first, because the position and scale below are relative to it.
        Pig.SetParent(_pigIcon);
        Pig.MoveToBack();
        StraightenPig();
        Pig.LocalPosition = _pigAnimaOriginPos;
        Pig.LocalScale = Vector3.One;
    }

    /// <summary>Fades the mask alone, and not the pig that hangs under it.</summary>
    private Tween FadeMask(float from, float to, float seconds)
    {
        // Two fades running together would both write the alpha, so the earlier one is stopped.
        Tween.StopAll(_pigEffMask.Node);
        _pigEffMask.Alpha = from;
        return Tween.Value(_pigEffMask.Node, from, to, seconds, alpha => _pigEffMask.Alpha = alpha);
    }

    private void HidePigEffMask() => _pigEffMask.Node.Active = false;

    private void DelayPlayGemsGlow()
    {
        _gemsGlow.Active = true;
        CallDelayed(DelayHideGemsGlow, _delayHideGemsGlow);
    }

    private void DelayHideGemsGlow() => _gemsGlow.Active = false;
}
