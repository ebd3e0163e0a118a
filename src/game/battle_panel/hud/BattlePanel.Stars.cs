namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const float StarBarDrop = 91f;
    private const float StarLandSeconds = 0.2f;
    private const float FullStarEndSeconds = 0.4f;
    private const float HurriedShowSeconds = 0.1f;
    private const float HurriedMoveSeconds = 0.2f;

    private static readonly string[] StarFlights = ["star_Animation", "star_Animation_02", "star_Animation_03"];

    /// <summary>The three marks of the star bar.</summary>
    public required Node[] StarsObject;
    public required Node _starParentObj;
    public required Image[] _starPanImgs;

    /// <summary>Holds the live star effects and nothing else: the win waits until it is empty.</summary>
    public required UiRect _starEffPan;
    public required Template _fullStarEff;
    public required Template _simpleStarEff;
    public required string[] _starAnimationName;
    public required float _starParentMoveTime;
    public float _starParentDelayTime = 0.01f;
    public float _starShowTime = 1f;

    /// <summary>Where the marks are in the world while the bar is up.</summary>
    public readonly List<Vector3> _starsOriWorldPos = [];

    /// <summary>Simple stars that wait for the bar to be down.</summary>
    private readonly Queue<GetStarParasInfo> _qGetStarInfos = [];

    /// <summary>Stars that have been earned and are not marked yet.</summary>
    private readonly Queue<int> _starNumQueue = [];

    private Vector3 _starParentObjOriPos;
    private Vector3 _starParentMovePos;
    private bool _starParentShow;
    private bool _starParentDoingShow;

    /// <summary>Recounts the stars from the score. Of several new ones only the highest flies; after an undo none does.</summary>
    public void RefreshStarBar()
    {
        var isReCall = GameBattleMgr.isReCallScore;
        if (isReCall)
        {
            Controller.stars = 0;
        }

        var isSimple = CurrentLevel >= Tuning.GetStar_FlyStarSimpleLevel || GameBattleMgr.G_CurGameIsFinishedAndWin;
        for (var star = StarsObject.Length; star > Controller.stars; star--)
        {
            if (IsStarReached(star))
            {
                Controller.stars = star;
                PlayGetStarAni(star, isReCall, isSimple);
            }
        }
    }

    /// <summary>Puts a star's effect into the battle's effect queue.</summary>
    public void PlayGetStarAni(int starNum, bool isReCall, bool isSimple)
    {
        if (isReCall || IsStarFlying(starNum))
        {
            return;
        }

        GameBattleMgr.G_IsBatStarPlaying = true;
        _starNumQueue.Enqueue(starNum);
        Battle.AddBatEffectNode(new BattleEffectInfoNode
        {
            type = BatEffectType.FlyStars,
            starInfo = new GetStarParasInfo { starNum = starNum, isSimple = isSimple },
        });
    }

    /// <summary>Plays a queued star, bringing the bar down for it.</summary>
    public void DoGetStarAni(BattleEffectInfoNode infoNode)
    {
        if (infoNode is not { type: BatEffectType.FlyStars, starInfo: { } star })
        {
            return;
        }

        if (!_starParentShow && !_starParentDoingShow)
        {
            LowerStarBar();
        }

        if (star.isSimple && !_starParentShow)
        {
            _qGetStarInfos.Enqueue(star);
        }
        else
        {
            PlayGetStarAni_real(star.starNum, star.isRecall, star.isSimple);
        }
    }

    /// <summary>Lands a full star effect on its mark.</summary>
    public void OnStarMoveAniFinished(Node gb, int starNum)
    {
        gb.Position = StarsObject[starNum - 1].Position;
        CallDelayed(ShowParentStar, StarLandSeconds);
        CallDelayed(PlayStarAniEnd, FullStarEndSeconds);
    }

    public bool IsStarParentObjBack() => _starParentObj.LocalPosition == _starParentObjOriPos;

    public bool IsStarAniFinish() => _starEffPan.Node.ChildCount == 0;

    public void ClearStarNumQueue() => _starNumQueue.Clear();

    public void InitGameStarOri()
    {
        if (_starsOriWorldPos.Count == 0)
        {
            _starsOriWorldPos.AddRange(StarsObject.Select(mark => mark.Position));
        }
    }

    /// <summary>Sets the opacity of the star bar.</summary>
    public void SetStarUIGray(float gray)
    {
        foreach (var image in _starPanImgs)
        {
            image.Color = image.Color.WithAlpha(gray);
        }
    }

    private static bool IsStarReached(int starNum) => MainBatScript.Score >= starNum switch
    {
        1 => LevelData.star1,
        2 => LevelData.star2,
        _ => LevelData.star3,
    };

    private bool IsStarFlying(int starNum) =>
        _starEffPan.Node.Find(_fullStarEff.Name + starNum) is not null
        || _starEffPan.Node.Find(_simpleStarEff.Name + starNum) is not null;

    private void LowerStarBar()
    {
        SetStarUIGray(1f);
        _starParentDoingShow = true;
        Tween.StopAll(_starParentObj);
        Tween.MoveLocal(_starParentObj, _starParentMovePos, _starParentMoveTime)
            .Delay(_starParentDelayTime)
            .OnComplete(StarParentComplet);
    }

    private void StarParentComplet()
    {
        _starParentShow = true;
        _starParentDoingShow = false;
        while (_qGetStarInfos.TryDequeue(out var star))
        {
            PlayGetStarAni_real(star.starNum, star.isRecall, star.isSimple);
        }
    }

    private void PlayGetStarAni_real(int starNum, bool isReCall, bool isSimple)
    {
        if (isReCall)
        {
            return;
        }

        if (IsStarFlying(starNum))
        {
            // Earned again after an undo. It gets no second effect, but its node has to end or the win would wait for ever.
            CallDelayed(FinishSimpleStar, StarLandSeconds);
            return;
        }

        GameBattleMgr.G_lastShotGetStarsNum = starNum;
        var template = isSimple ? _simpleStarEff : _fullStarEff;
        var effect = template.Instantiate(_starEffPan.Node);
        effect.Name = template.Name + starNum;
        effect.LocalScale = Vector3.One;
        FlyStarMoveEff(effect, starNum, isSimple);
        Sounds.PlaySound(Sounds.huodexingxing);
    }

    private void FlyStarMoveEff(Node obj, int starNum, bool isSimple)
    {
        if (isSimple)
        {
            obj.Position = StarsObject[starNum - 1].Position;
            CallDelayed(FinishSimpleStar, StarLandSeconds);
            return;
        }

        obj.LocalPosition = Vector3.Zero;
        var animator = obj["Anm"].Require<Animator>();
        animator.Play(StarFlights[starNum - 1]);

        // On a layer of its own, because the flight's last event is what lands the star.
        animator.Play(_starAnimationName[0], layer: 1);
    }

    private void FinishSimpleStar()
    {
        // In this order: the bar goes up only once no star waits for its mark.
        ShowParentStar();
        PlayStarAniEnd();
    }

    private void ShowParentStar() => CompleteMoveAction();

    /// <summary>Shows the mark of the oldest waiting star; after the last one, the marks that the score has earned.</summary>
    private void CompleteMoveAction()
    {
        if (_starNumQueue.TryDequeue(out var starNum) && _starNumQueue.Count > 0)
        {
            StarsObject[starNum - 1].Active = true;
            return;
        }

        for (var i = 0; i < StarsObject.Length; i++)
        {
            StarsObject[i].Active = IsStarReached(i + 1);
        }
    }

    private void PlayStarAniEnd()
    {
        Battle.EndOneBatEffectInfoNode();
        if (_starNumQueue.Count == 0 && _qGetStarInfos.Count == 0)
        {
            RaiseStarBar();
        }
    }

    private void RaiseStarBar()
    {
        _starParentShow = false;
        var delay = _starShowTime;
        if (GameEvent.Instance.IsFinishedShotRest)
        {
            delay = MathF.Min(delay, HurriedShowSeconds);
            _starParentMoveTime = HurriedMoveSeconds;
        }

        Tween.MoveLocal(_starParentObj, _starParentObjOriPos, _starParentMoveTime).Delay(delay).OnComplete(BackStarParentComplet);
    }

    private void BackStarParentComplet()
    {
        _starParentShow = false;
        GameBattleMgr.G_IsBatStarPlaying = false;
    }

    private void ResetStarBar()
    {
        _starParentShow = false;
        _starParentDoingShow = false;
        _qGetStarInfos.Clear();
        ClearStarNumQueue();
        CancelDelayed(FinishSimpleStar);
        CancelDelayed(ShowParentStar);
        CancelDelayed(PlayStarAniEnd);
        Tween.StopAll(_starParentObj);
        _starParentObj.LocalPosition = _starParentObjOriPos;
        foreach (var leftover in _starEffPan.Node.Children.ToList())
        {
            leftover.DestroyNow();
        }

        foreach (var mark in StarsObject)
        {
            mark.Active = false;
        }
    }
}
