/*
 * Makes five nodes directly under the entry scene, fills them and passes them to the launcher as
 * its dontDestroyObjects. The menu canvas comes before the managers because LogicBehaviourMgr is
 * given a reference to it. GameLauncher is added last and also receives the board's templates, the
 * connector pieces and the ghost's parts.
 */
namespace Tumblewick.Content;

/// <summary>The managers and canvases that the entry scene makes and that then live as long as the process.</summary>
internal static class KeptObjects
{
    private const int MenuOrder = 100;

    public static void AddTo(Node scene)
    {
        var launcher = scene.AddChild("GameLauncher");
        var managers = scene.AddChild("Managers");
        var mapPanel = scene.AddChild("LevelMapPanel");
        // Ten below the menus on the same layer, so that the coins pass beneath an open menu.
        var chips = ChipShower.AddTo(scene, MenuOrder - 10);
        var menus = scene.ScreenCanvas("CanvasMenu", DrawOrder.Interface, MenuOrder);
        MenusContent.AddManager(menus.Node);
        AddManagers(managers, menus);
        // A further node made directly under the scene has to be added to this list if it is to be
        // kept as well. The ghost and BallStock need no entry, because they hang from the
        // launcher's node.
        AddLauncher(launcher, kept: [launcher, managers, mapPanel, chips, menus.Node]);
    }

    private static void AddManagers(Node managers, Canvas menus)
    {
        Tuning.AddTo(managers.AddChild("Tuning"));
        managers.AddChild("AdsEvents").Add<AdsEvents>();
        managers.AddChild("ObjectPoolMgr").Add<ObjectPoolMgr>();
        managers.AddChild("GameEvent").Add<GameEvent>();
        managers.AddChild("LevelCounter").Add<LevelCounter>();
        managers.AddChild("SocialManager").Add<SocialManager>();
        managers.AddChild("LogicBehaviourMgr").Add(new LogicBehaviourMgr { G_uiCanvas = menus, gameBgAry = LevelBackgrounds.All });
        ItemsContent.Inventory.BuildUnder(managers);
        AudioManagers.SoundPlayer.BuildUnder(managers);
        AudioManagers.MusicPlayer.BuildUnder(managers);
    }

    private static void AddLauncher(Node node, List<Node> kept)
    {
        // Built before the launcher, which takes the ghost's node, rig and cloud as references.
        var ghost = BigGhost.AddTo(node);
        node.Add(new GameLauncher
        {
            // The pools are made in its creation callback, and what is in them may ask for the other managers.
            RunOrder = 1,
            dontDestroyObjects = kept,
            CellTemplate = BoardPieces.Cell,
            BallTemplate = BoardPieces.Ball,
            LevelNodeTemplate = LevelNodes.Template,
            _ballParent = node.AddChild("BallStock"),
            butterTwoCenterPfb = Connectors.ButterTwo,
            butterThreeCenterPfb = Connectors.ButterThree,
            butterSixNeighborPfb = Connectors.ButterSix,
            grassTwoCenterPfb = Connectors.GrassTwo,
            grassThreeCenterPfb = Connectors.GrassThree,
            grassSixNeighborPfb = Connectors.GrassSix,
            ghostNode = ghost.Node,
            ghost_big = ghost.Rig,
            ghost_cloud = ghost.Cloud,
        });
    }
}
