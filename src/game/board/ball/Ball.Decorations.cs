/*
 * Hangs extra nodes on the ball's view parent and keeps them findable, ordered and shown.
 * AddPrefab hangs the decoration of the ball's kind and tracks it in prefabList, while
 * AddPropPrefab hangs those of cell properties and tracks them by name only. A property goes from
 * PropTemplate through a search by name to SetUpDecoration, for a new copy, and then to
 * ShowLayers, for new and old alike. GetPropName hands the names recorded there to FindProp, so a
 * property has to be hung before it can be found.
 */
using static Tumblewick.Consts.GameConstants;

namespace Tumblewick;

public sealed partial class Ball
{
    /// <summary>The decorations of the ball's kind; those of its cell properties are not listed.</summary>
    public readonly List<Node> prefabList = [];

    /// <summary>
    /// These names stay empty until the decoration is hung; SetUpDecoration or ShowLayers then
    /// copies in the node's name. FindProp answers null to an empty name, so an unhung decoration
    /// reads as absent without a search.
    /// </summary>
    public string _timingRandomBallName = "";
    public string _spiderWebName = "";
    public string _cloudBallName = "";
    public string _translucentName = "";
    public string OpenCloseObstacleName = "";
    public string _cageObstacleName = "";
    public string _hariBallObstacleName = "";
    public string _fallAnimalModeName = "";
    public string _shotMoreName = "";

    /// <summary>The properties in the order of their templates in <see cref="LevelEditorBase.BallPropPre"/>.</summary>
    private static readonly PropBallEnum[] DecoratedProps =
    [
        PropBallEnum.FlySpriteBall,
        PropBallEnum.SpiderWebBall,
        PropBallEnum.CloudObstacle,
        PropBallEnum.OpenCloseObstacle,
        PropBallEnum.FallAnimalBall,
        PropBallEnum.ShotMore,
        PropBallEnum.Translucent,
        PropBallEnum.TimingRandom,
        PropBallEnum.CageObstacle,
        PropBallEnum.HairBallObstacle,
    ];

    public bool IsHavePropPrefab(PropBallEnum prop) => GetPropBallObj(prop) is not null;

    public Node? GetPropBallObj(PropBallEnum prop) => FindProp(GetPropName(prop));

    /// <summary>The name of a property's decoration on this ball; empty for those that are not looked up this way.</summary>
    public string GetPropName(PropBallEnum prop) => prop switch
    {
        PropBallEnum.FallAnimalBall => _fallAnimalModeName,
        PropBallEnum.CloudObstacle => cloudShowIndex == GameGrassDefaultIndex ? _cloudBallName : GameButterBallPfbName,
        PropBallEnum.ShotMore => _shotMoreName,
        PropBallEnum.OpenCloseObstacle => OpenCloseObstacleName,
        PropBallEnum.Translucent => _translucentName,
        PropBallEnum.HairBallObstacle => _hariBallObstacleName,
        _ => "",
    };

    /// <summary>Removes the decorations of the ball's kind.</summary>
    public void DestroyPrefabs()
    {
        foreach (Node decoration in prefabList)
        {
            decoration.OrNull()?.Destroy();
        }

        // Revive takes a non-empty list as a sign that the kind's decoration is there, so dead
        // entries must not stay behind.
        prefabList.Clear();
    }

    /// <summary>Shows or hides the ball's pictures. Those of a pet are only ever hidden.</summary>
    public void ShowOrHideBallAndPrefabs(bool show)
    {
        if (show && isTarget)
        {
            return;
        }

        foreach (SpriteRenderer sprite in LooseSprites())
        {
            sprite.Enabled = show;
        }
    }

    /// <summary>Shows or hides the ball together with its cell, as the ladder's pages come and go.</summary>
    public void SetLadderModeShow(bool isShow)
    {
        Node.Active = isShow;
        square.OrNull()?.Node.Active = isShow;
    }

    private Node? FindProp(string name) => name.Length == 0 || IsDestroyed ? null : ballViewParent.Find(name);

    /// <summary>The sprites on the ball that are not parts of a rig, which looks after its own.</summary>
    private IEnumerable<SpriteRenderer> LooseSprites() =>
        Node.GetAllInChildren<SpriteRenderer>().Where(sprite => sprite.Node.GetInParents<Rig>() is null);

    /// <summary>
    /// A destroyed node still in the list does not count, so AddPrefab can hang a fresh copy in its
    /// place.
    /// </summary>
    private bool IsPrefabExist(string prefabName) => prefabList.Exists(node => node.Exists() && node.Name == prefabName);

    /// <summary>
    /// Hangs the decoration of the ball's kind unless a living copy of that name is already listed.
    /// A kind that replaces the ball hides the ball's own sprite. Otherwise a decoration with a
    /// sprite on its root takes the ball's layer, one order above it for Apply and one below for
    /// the rest: with the ball at 10, that is 11 or 9.
    /// </summary>
    private void AddPrefab()
    {
        if (ItemKind.prefab is not { } template)
        {
            return;
        }

        // These two name their copy apart from the template, and the copy is what a second call has to find.
        string name = powerUp is Powerups.XCLEAR or Powerups.MICLEAR ? "test_" + template.Name : template.Name;
        if (IsPrefabExist(name))
        {
            return;
        }

        Node decoration = template.HangOn(ballViewParent);
        decoration.Name = name;
        prefabList.Add(decoration);
        if (template.Name == GameButterBallPfbName)
        {
            CoverWith(LikeButterBall.ButterBall);
        }

        if (ItemKind.applyingPrefab == ApplyingPrefabTypes.Replace)
        {
            SetSpriteRendEnabled(false);
        }
        else if (decoration.Get<SpriteRenderer>() is { } sprite)
        {
            sprite.SortingLayer = ballSpriteRer.SortingLayer;
            sprite.SortingOrder = ballSpriteRer.SortingOrder + (ItemKind.applyingPrefab == ApplyingPrefabTypes.Apply ? 1 : -1);
        }
    }

    /// <summary>
    /// Shows a property's decoration, reusing a copy that already hangs on the ball. The search
    /// goes by the template's name, so the copy must keep that name. A reused copy may be hidden,
    /// and its cage or hair ball may have changed layers since, so it is switched on and its layers
    /// are set anew, but SetUpDecoration is not repeated.
    /// </summary>
    private void AddPropPrefab(PropBallEnum propEnum)
    {
        Template template = PropTemplate(propEnum);
        if (FindProp(template.Name) is { } existing)
        {
            existing.Active = true;
            ShowLayers(existing);
            return;
        }

        Node decoration = template.HangOn(ballViewParent);
        if (propEnum == PropBallEnum.CloudObstacle && cloudShowIndex == GameGrassDefaultIndex)
        {
            decoration.Get<AutoGenGrassColor>()?.ChangeGenColor(isBall: true, colorNum: -1);
        }

        SetUpDecoration(decoration);
        ShowLayers(decoration);
    }

    /// <summary>
    /// A property's place in DecoratedProps is its index in BallPropPre: ShotMore, sixth in the
    /// list, gives 5. A cloud whose cloudShowIndex is not the default bypasses the table. An
    /// unlisted property is logged and gets entry 0, the place of FlySpriteBall, because the index
    /// -1 is raised to 0.
    /// </summary>
    private Template PropTemplate(PropBallEnum prop)
    {
        if (prop == PropBallEnum.CloudObstacle && cloudShowIndex != GameGrassDefaultIndex)
        {
            return Controller.grassIndex1Pfb;
        }

        int index = Array.IndexOf(DecoratedProps, prop);
        if (index < 0)
        {
            Log.Error("没有找到匹配项");
        }

        return Catalogue.BallPropPre[Math.Max(index, 0)];
    }

    /// <summary>
    /// The cases match the node's name, so a renamed template leaves its copy without drawing order
    /// or recorded name, and no error is raised.
    /// </summary>
    private void SetUpDecoration(Node decoration)
    {
        switch (decoration.Name)
        {
            case "SpriteBallPrefab":
                decoration.Find("move_light").SetSpriteOrder((int)PropPrefabSortingOrder.SpriteBallPrefab);
                break;
            case "OpenCloseObstacle":
                OpenCloseObstacleName = decoration.Name;
                decoration.SetSpriteOrder((int)PropPrefabSortingOrder.OpenCloseObstacle);
                decoration.Get<OpenCloseObstacle>()?.InitOpenCloseObstacle();
                break;
            case "BeltObstacle":
                _shotMoreName = decoration.Name;
                ShowBeltNum();
                break;
            case "SpiderWebBall":
                _spiderWebName = decoration.Name;
                decoration.Find("spiderAnim").SetSpriteOrder((int)PropPrefabSortingOrder.SpiderWebBall);
                break;
            case "TranslucentBall":
                _translucentName = decoration.Name;
                decoration.Find("Translucent").SetSpriteOrder((int)PropPrefabSortingOrder.TranslucentBall);
                break;
            case "FallAnimalMode":
                _fallAnimalModeName = decoration.Name;
                decoration.At(0f, 0.137f);
                break;
            case "CloudBall":
                _cloudBallName = decoration.Name;
                decoration.Find("cloud").SetSpriteOrder((int)PropPrefabSortingOrder.CloudBall);
                break;
            case "TimingRandomBall":
                _timingRandomBallName = decoration.Name;
                break;
            case "CageObstacle":
                decoration.Find("brokeCage").SetSpriteOrder((int)PropPrefabSortingOrder.CageObstacle);
                // One order higher, so that cage is drawn over brokeCage.
                decoration.Find("brokeCage/cage").SetSpriteOrder((int)PropPrefabSortingOrder.CageObstacle + 1);
                break;
        }
    }

    /// <summary>Makes a cage or a hair ball, new or shown again, look as whole as the ball says it is.</summary>
    private void ShowLayers(Node decoration)
    {
        switch (decoration.Name)
        {
            case "CageObstacle":
                _cageObstacleName = decoration.Name;
                decoration.FirstChild()?.Active = true;
                // The inner child shows only in the state TwoLayers; in any other state the outer
                // one is left alone.
                decoration.FirstChild().FirstChild()?.Active = cageObstacleState == TwoLayers;
                break;
            case "HairBallObstacle":
                _hariBallObstacleName = decoration.Name;
                decoration.Get<HairBallObstacle>()?.InitObstacleState(hairBallObstacleState);
                break;
        }
    }
}
