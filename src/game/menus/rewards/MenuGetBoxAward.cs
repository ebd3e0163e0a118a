namespace Tumblewick;

/// <summary>Fifteen closed boxes, of which the player opens as many as the stars allow.</summary>
public sealed partial class MenuGetBoxAward : Component
{
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.3f;
    private const float PopPause = 0.1f;
    private const float FadeSeconds = 0.8f;
    private const float MissedAlpha = 0.45f;
    private const float TossHeight = 150f;
    private const float TossPeakSeconds = 0.2f;
    private const float TossSeconds = 0.5f;
    private const float TossHoldSeconds = 1.55f;

    /// <summary>A box beneath this has been thrown onto the heap.</summary>
    private const float HeapLine = -300f;

    private static readonly (int Left, int Right, int Bottom, int Top) Heap = (150, 270, -485, -439);

    /// <summary>Shows the picks left.</summary>
    public required Label GetAwardTimes;

    /// <summary>Holds the boxes.</summary>
    public required Node GreemsObj;

    /// <summary>Holds the cards, in the order of the boxes. Each is an image whose first child is a label.</summary>
    public required Node ArawdsObj;

    public required Node CollectBtn;

    private readonly List<Vector3> _originItemPos = [];
    private readonly HashSet<Node> _pickedBoxes = [];
    private int _boxAwardLevel;
    private bool _canGetAward;

    private static LevelsMap Map => LevelsMap._instance;

    public void GetAwardBtn(Node box)
    {
        if (!_canGetAward || !_pickedBoxes.Add(box))
        {
            return;
        }

        if (_pickedBoxes.Count == 1)
        {
            Map.MarkBoxAwardPicked(_boxAwardLevel);
        }

        if (Map.GetBoxAwartTimes <= 0)
        {
            EndPicking();
        }
        else
        {
            StartRoutine(Pick(box));
        }
    }

    public void CollectBtnEvent()
    {
        Menus.Hide(Menus.GetBoxAward);
        Map.ResetMapInfo();
    }

    public void CoroutineForObjFadeIn(Node? obj)
    {
        if (obj.Exists())
        {
            StartRoutine(FadeIn(obj));
        }
    }

    protected override void OnEnable()
    {
        _canGetAward = CollectBtn.Active = false;
        _boxAwardLevel = LevelsMap.SelectLevel;
        Prefs.SetInt(SaveKeys.OpenLevel, _boxAwardLevel);
        GetAwardTimes.Text = $"{Map.GetBoxAwartTimes}";
        DealAwards();

        _pickedBoxes.Clear();
        _originItemPos.Clear();
        foreach (var (index, box) in GreemsObj.Children.Index())
        {
            _originItemPos.Add(box.LocalPosition);
            StartRoutine(PopIn(box, isLast: index == GreemsObj.ChildCount - 1));
            FillCard(ArawdsObj.Children[index], BoxAwardLevelConfig[index]);
        }

        Engine.Quitting += GrantPicksLeft;
    }

    protected override void OnDisable()
    {
        Engine.Quitting -= GrantPicksLeft;
        foreach (var (box, place) in GreemsObj.Children.Zip(_originItemPos))
        {
            Tween.StopAll(box);
            box.LocalPosition = place;
        }

        // At shutdown the picks left were granted as the game began to end, while the map was still all there.
        if (!Engine.HasShutDown)
        {
            GrantPicksLeft();
        }

        // Closed because a level is starting, the dialog leaves the state to the level.
        if (!MapDialogs.IsLeavingMap)
        {
            State = GameState.Map;
        }
    }

    /// <summary>
    /// A box that has begun to give is not offered again, so picks that are left when the dialog goes, or when the game
    /// ends, are granted from the closed boxes.
    /// </summary>
    private void GrantPicksLeft()
    {
        if (_pickedBoxes.Count == 0)
        {
            return;
        }

        foreach (var box in GreemsObj.Children.Except(_pickedBoxes).Take(Map.GetBoxAwartTimes).ToList())
        {
            Map.GetBoxAwartTimes--;
            GameMgr.Instance.GetAwardCB(BoxAwardLevelConfig[box.SiblingIndex]);
        }
    }

    private static IEnumerator<Wait> FadeIn(Node node)
    {
        var graphic = node.Require<Graphic>();
        var button = node.Get<Button>();
        node.Active = true;
        button?.Interactable = false;
        for (var seconds = 0f; seconds < FadeSeconds; seconds += Time.PhysicsStepSeconds)
        {
            graphic.Alpha = seconds / FadeSeconds;
            yield return Wait.PhysicsStep;
        }

        graphic.Alpha = 1f;
        button?.Interactable = true;
    }

    private static IEnumerator<Wait> Toss(Node box)
    {
        var from = box.LocalPosition;
        var x = Curve.Smooth((0, from.X), (TossSeconds, Rng.Range(Heap.Left, Heap.Right + 1)));
        var y = Curve.Smooth((0, from.Y), (TossPeakSeconds, from.Y + TossHeight), (TossSeconds, Rng.Range(Heap.Bottom, Heap.Top + 1)));
        for (var seconds = 0f; seconds < TossHoldSeconds; seconds += Time.Delta)
        {
            box.At(x.Evaluate(seconds), y.Evaluate(seconds));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> PopIn(Node box, bool isLast)
    {
        var delay = Rng.Value;
        box.Scaled(0f).Active = true;
        Tween.Scale(box, PopScale, PopSeconds).Delay(delay);
        yield return Wait.Seconds(delay + PopSeconds + PopPause);
        Tween.Scale(box, 1f, PopSeconds);
        yield return Wait.Seconds(PopSeconds);
        _canGetAward |= isLast;
    }

    private IEnumerator<Wait> Pick(Node box)
    {
        var card = ArawdsObj.Children[box.SiblingIndex];
        // Granted before the last pick's frame of waiting, in which the dialog may go and leave nothing more to grant.
        GameMgr.Instance.GetAwardCB(BoxAwardLevelConfig[box.SiblingIndex]);
        if (--Map.GetBoxAwartTimes <= 0)
        {
            EndPicking();
            yield return Wait.Frame;
        }

        GetAwardTimes.Text = $"{Map.GetBoxAwartTimes}";
        CoroutineForObjFadeIn(card);
        CoroutineForObjFadeIn(card.Children[0]);
        yield return Wait.For(Toss(box));
    }

    private void EndPicking()
    {
        CoroutineForObjFadeIn(CollectBtn);
        foreach (var (box, card) in GreemsObj.Children.Zip(ArawdsObj.Children))
        {
            box.Active &= box.LocalPosition.Y <= HeapLine;
            if (card.Require<Image>().Alpha == 0f)
            {
                ShowCard(card, MissedAlpha);
            }
        }
    }
}
