/*
 * Assembles a level from the builders of its parts. `Register` defines the physics layers and
 * registers `Build` under the level's scene name. `Build` then works along a chain of
 * dependencies: the launcher and the backdrop feed the grid, the grid feeds the ghost's scenery,
 * and that feeds the aim line. Last comes `Controller`, which gathers nodes, templates and limits
 * into one `MainBatScript` on the camera.
 */
namespace Tumblewick.Content;

/// <summary>The scene "game": one level.</summary>
public static class LevelScene
{
    public static void Register()
    {
        // Layer names and contacts come before the registration, so they are in place for any
        // scene that `Build` creates colliders in.
        PhysicsLayers.Define();
        // Only hands over the method; no node is made until the registered scene is built.
        Scenes.Register(SceneNames.Level, Build);
    }

    private static void Build(Node scene)
    {
        // Components run in the order of their nodes. The aim takes its last sample before the controller fires the ball.
        var aim = scene.AddChild("Aim");
        // The node is made early, but its controller is added at the very end, when everything it
        // refers to exists. Its turn to run follows the node's place, right behind the aim, so
        // moving this line changes the order of updates.
        var camera = AddCamera(scene);

        var background = LevelBackgrounds.AddTo(scene);
        var launcher = new Launcher(scene);
        // Needs the launcher's swap effect and panel as well as the backdrop, so those two have to
        // be built first.
        var grid = BoardScene.AddGrid(scene, launcher.Swapping, launcher.Panel, background, ModeScenery.LadderPages);
        // Puts the frog and the ghost's marker into the grid's node, so they share the frame of
        // the balls.
        var ghost = ModeScenery.AddTo(scene, grid.GlobalMeshes);
        Borders.AddWalls(scene);
        Pots.AddTo(scene);
        Shooter.AddTo(scene);
        ItemsContent.AddManagers(scene, launcher.Moves);
        // Fills the aim node that was created first. This has to wait until here because
        // `DrawLine` takes the marker, rig, footprint and drop line from `ghost`.
        AimLine.AddTo(aim, ghost);
        camera.Add(Controller(scene, aim, launcher, grid.GlobalMeshes, ghost));
    }

    private static Node AddCamera(Node scene)
    {
        var camera = scene.AddChild("Main Camera");
        camera.Add(new Camera { Background = Palette.Night });
        camera.Add<CameraSize>();
        return camera;
    }

    /// <summary>Darkens the landscape during a lesson, so that the balls and the launcher stand out.</summary>
    private static Node AddLessonShade(Node scene) =>
        scene.ScreenCanvas("LessonCanvas", DrawOrder.Background, order: 1).Node.Image("Shade", Sprite.White).Stretched().Tinted(Palette.Dim).Hidden().Node;

    /// <summary>
    /// More than a plain mapping: it also adds the ceiling, the "LowBorder" node and the lesson
    /// shade to the scene, so a second call for the same scene would duplicate them.
    /// </summary>
    private static MainBatScript Controller(Node scene, Node aim, Launcher launcher, Node grid, GhostScenery ghost)
    {
        // The beams and the decoration are looked up by name further down, so the names have to
        // stay the same as in `Borders.AddCeiling`.
        var ceiling = Borders.AddCeiling(grid);
        // Some parts fill several fields: the ring's node is both `shotLaucerCenter` and
        // `lauchMagicTrans`, and the moves anchor is both `_movesPosPoint` and `LastMoves`.
        // Replacing such a part means changing all its fields. `canvasMovesObj` relies on the
        // counter's label having a parent, the "CanvasMoves" group from `Launcher`.
        return new MainBatScript
        {
            leftBorder = -Borders.Side,
            rightBorder = Borders.Side,
            topBorder = Borders.Top,
            bottomBorder = Borders.Bottom,
            lowBorderObj = scene.AddChild("LowBorder").At(0f, -3f),
            TopBorderObj = ceiling,
            TopBorderLine0 = ceiling["TopBorderLine0"],
            TopBorderLine1 = ceiling["TopBorderLine1"],
            TopBorderLine2 = ceiling["TopBorderLine2"],
            TopDecorate = ceiling["TopDecorate"],

            boxCatapult = launcher.Catapult.Node,
            boxSecond = launcher.Second.Node,
            boxFirst = launcher.First.Node,
            _gameNeedUpdateSqu = [launcher.Catapult, launcher.Second, launcher.First],
            boxCatapultEff = launcher.Aiming,
            boxCatapultEff_disappear = launcher.Released,
            shotLaucerCenter = launcher.Circle.Node,
            lauchBaseRt = launcher.Base.UiRect,
            lauchMagicTrans = launcher.Circle.Node,
            laucherAnim = launcher.Circle,
            _changeBtn = launcher.SwapButton,
            canvasMovesObj = launcher.Moves.Node.Parent!,
            _movesObjReal = launcher.Moves.Node,
            _movesPosPoint = launcher.MovesAnchor,
            LastMoves = launcher.MovesAnchor,

            _ballLine = aim,
            arrows = launcher.Swapping,
            _noviceGuideMask = AddLessonShade(scene),
            panelPigShow = ghost.IntroPanel,

            butterParent = grid["butterParent"],
            butterTwoCenterPfb = Connectors.ButterTwo,
            butterThreeCenterPfb = Connectors.ButterThree,
            butterSixNeighborPfb = Connectors.ButterSix,
            grassTwoCenterPfb = Connectors.GrassTwo,
            grassThreeCenterPfb = Connectors.GrassThree,
            grassSixNeighborPfb = Connectors.GrassSix,
            lockOneCenterPfb = Connectors.LockOne,
            lockTwoCenterPfb = Connectors.LockTwo,
            lockThreeCenterPfb = Connectors.LockThree,
            lockSixNeighborPfb = Connectors.LockSix,
            grassIndex1Pfb = Decorations.Butter,
            medalPrefab = Decorations.Medal,
            subLifePrefab = Decorations.Countdown,
            lockKeyPrefab = Decorations.Key,

            bubbleExplosion = BallBursts.Explosion,
            bubbleDestroyEff = BallBursts.DestroySparks,
            bubbleFireBallExplosion = BallBursts.FireExplosion,
            bubbleExplosion_gameEnd = BallBursts.GameEnd,
            bubbleBeHitEff = BallBursts.Miss,
            fallBubbleExplosion = BallBursts.Fallen,
            butterBallBreakEffct = BreakEffects.Butter,
            butterGrassBreakEffct = BreakEffects.Grass,
            fallBallToEndEff = Pots.Landing,

            delayFireBombLogic = PowerBlasts.FuseSeconds,
            fireBombEff = PowerBlasts.Fire,
            mirrEffect = PowerBlasts.Mirror,
            ballWaterEffect = PowerBlasts.Water,
            rocketEffectPfb = PowerBlasts.Rocket,
            larserShotEff = PowerBlasts.Laser,
            larserBallSprite = "balls/laser",
            larserBallEff = PowerAuras.Laser,
            combineBallEff = PowerAuras.Combined,
            _powerUpBallEff = PowerAuras.Bestowed,
            FlySpriteObj = FlySprite.Template,
            popupScore = Popups.Score,
            gameVictoryPrefab = Victory.Template,
        };
    }
}
