namespace Tumblewick;

/// <summary>The play dialog's panel: the price of a try, the gold multiplier and the start items.</summary>
public sealed partial class MenuPlayUpObj : Component
{
    private const int DefaultPrice = 200;

    private static readonly Layout Tall = new(Look: 0, new(640f, 820f), ButtonsY: -217f, MiddleY: 295f, ItemInset: 236f);
    private static readonly Layout Short = new(Look: 1, new(640f, 650f), ButtonsY: -31f, MiddleY: 254f, ItemInset: 0f);

    public required UiRect Frame;
    public required Image Background;

    /// <summary>With the multiplier, and without.</summary>
    public required Sprite[] _menuBgAry;

    public required Node LevelTitle;

    /// <summary>Holds the start items and the multiplier.</summary>
    public required Node MiddleLayout;

    public required Node ButtonRow;
    public required Node PlayButton;
    public required Node TryAgainButton;
    public required Label[] PriceTexts;

    /// <summary>Never shown: the card that the player sees is <see cref="MenuPlay"/>'s.</summary>
    public required NTimesAwardCard Card;

    private int _currentLevel;

    public void ShowGuide() => Menus.Show(Menus.MultiplierIntro);

    public void UpdateNTimesAwardPropNum(int propNum, BoostType bType) => Card.Choose(propNum, bType);

    protected override void OnEnable()
    {
        HideUseStartItemTip();
        _currentLevel = Menus.OpenLevel;
        if (!LevelLines.HasFile(_currentLevel))
        {
            Log.Error($"没有 {_currentLevel} 的关卡数据，将使用第一关关卡");
            _currentLevel = 1;
        }

        PlayButton.Active = Menus.IsOnMap;
        TryAgainButton.Active = !Menus.IsOnMap;
        var hasMultiplier = _currentLevel >= GameParasConfig.Instance.NoviceGuide_MultiplierLevel;
        OfferMultiplier(hasMultiplier);
        Arrange(hasMultiplier ? Tall : Short);
        Card.Refill();
        Card.Node.Active = false;
    }

    private void UpdatePrice()
    {
        var price = int.TryParse(LevelLines.ValueOf(_currentLevel, "PLAYNEEDGOLD "), out var listed) ? listed : DefaultPrice;
        price *= GameMgr.Instance.IsUseMenuPlayMultiplier ? Multiplier : 1;
        LevelEditorBase.Instance.PlayNeedGold = price;
        foreach (var text in PriceTexts)
        {
            text.ShowAmount(price);
        }
    }

    private void Arrange(Layout layout)
    {
        Frame.Size = layout.Size;
        Background.ShowAtNativeSize(_menuBgAry[layout.Look]);
        ButtonRow.At(0f, layout.ButtonsY);
        MiddleLayout.At(0f, layout.MiddleY);
        ArrangeStartItems(layout);
        LevelTitle.LocalPosition = LevelTitle.LocalPosition.WithX(_currentLevel switch
        {
            < 10 => -23f,
            < 100 => -42f,
            _ => -66f,
        });
    }

    /// <summary>One of the panel's two forms. Its look is the index of its picture in each pair of sprites.</summary>
    private sealed record Layout(int Look, Vector2 Size, float ButtonsY, float MiddleY, float ItemInset);
}
