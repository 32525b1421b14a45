/*
 * Composes the race game from its parts. Compose sets the physics step, layers, levels and
 * screens, then creates the input, controller, sea, water, sky and loader, in that order because
 * each is handed to later ones. CorvittLevelLoader is the hub that holds most of these references.
 * At the end the components are put on scene nodes, and the loader, input and view are registered
 * as gameplay.
 */
namespace Vantorel.Games.Corvitt;

/// <summary>A foot race on a winding causeway, whose corners are cut on wings made of collected feathers.</summary>
public static class CorvittGame
{
    /// <summary>The camera moves in the physics step, which must therefore keep pace with the frames.</summary>
    private const float PhysicsStep = 1f / 60;

    /// <summary>Makes a racer sink at two units a second, so that nobody glides far without feathers.</summary>
    private const float Gravity = 2 / PhysicsStep;

    public static GameDefinition Definition { get; } = new("corvitt", "Corvitt", Compose);

    private static void Compose(StandardScene scene)
    {
        Clock.PhysicsStep = PhysicsStep;
        CorvittLayers.Define();
        scene.Theme = Levels.Lagoon;
        scene.Gesture = Gesture.DragSideways;
        scene.SetLevels(Levels.All);
        scene.LevelManager.LevelDataManager.LevelSamplingMode = LevelSamplingType.RepeatLastCount;
        // Needs SetLevels to have run, since it reads the level count. With six races it comes to
        // five, which leaves the first out of the repeats.
        scene.LevelManager.LevelDataManager.RepeatLevelsLastCount = scene.Levels.Count - 1;
        scene.WonScreen.DelaySeconds = 2.2f;
        scene.LostScreen.DelaySeconds = 1.3f;
        scene.Camera.FieldOfView = 70;
        scene.ShowInMenu(Pieces.Showpiece(scene.Theme), eye: new(0, 2.3f, -8.5f), target: new(0, 1.1f, 0));
        // The label is held here so that the loader's PositionCalculator can write to it.
        scene.AddToHud(Label("", 190).Sized(420, 220).Bold().Holding(out MeshText place));

        // One input object serves both the controller and the gameplay list below; with two, drags
        // would not reach the player.
        var input = new GameplayBehaviourInputManagerDraggable();
        var controller = Controller(input, scene.Camera);
        var sea = Node("Water").At(0, Track.SeaLevel, 0)
            .With(new EndlessPlane { Material = Surfaces.Water(scene.Theme), CastsShadows = false }.As(out var surface));
        var water = new CorvittMaterialChange
        {
            Renderer = surface, DefaultMaterial = Surfaces.Water(scene.Theme), HellMaterial = Weather.Lava(), AlphaValue = 1,
        };
        var sky = new CorvittSkyboxChange
        {
            DefaultMaterial = Lighting.GradientSky(scene.Theme.Sky, scene.Theme.Horizon), HellMaterial = Weather.BurningSky(),
        };
        // GravityValue comes to 120, which is 2 divided by a step of 1/60. The two navigation
        // surfaces differ in their layers: only the flying one includes shortcuts.
        var loader = new CorvittLevelLoader
        {
            GameCamera = scene.Camera, Controller = controller, SetupMaterials = [water], SetupSkybox = sky,
            PositionCalculator = new() { PositionText = place },
            NavigationSurface = new() { Layers = CorvittLayers.Walked },
            NavigationSurfaceFlying = new() { Layers = CorvittLayers.Flown, AgentType = new("Flier") },
            GravityValue = Gravity, WaterTransform = sea.Transform, LightSource = scene.Daylight,
        };
        // The calculator and both surfaces were created inside the loader's initializer, so they
        // still have to be put on a node here. Weather is added to the sea only now, because it
        // needs the loader.
        scene.Add(
            scene.ShowIn(sea.With(new Weather { Loader = loader, Water = water, Sky = sky }), scene.States.InLevel),
            Effects.Players(),
            Node("Race").With(
                controller, water, sky, loader.PositionCalculator, loader.NavigationSurface, loader.NavigationSurfaceFlying));
        scene.Gameplay(loader, input, new RaceView { Controller = controller, Tutorial = scene.AddTutorial() });
    }

    /// <summary>
    /// The camera offsets describe a descent from 30 units up, pitched at 40 degrees, to 3.6 units
    /// up at 18 degrees. Speeds and wing figures come from Racers rather than being repeated here.
    /// </summary>
    private static CorvittPlayerController Controller(GameplayBehaviourInputManagerDraggable input, Camera camera) => new()
    {
        DragInput = input, GameCamera = camera, Floor = CorvittLayers.Floor,
        MovmentSpeed = Racers.PlayerSpeed, RotatationSpeed = 140,
        FlyLosePerUnitDistance = Racers.FeathersPerUnit,
        MinWingsScale = Racers.SmallestWings, ScaleWingsPerPoint = Racers.WingsPerFeather,
        DeathZoneY = Track.SeaLevel, RemoveZoneY = Racers.SunkHeight,
        CameraPositionStartOffset = new(0, 30, -12), CameraRotationStartOffset = new(40, 0, 0),
        CameraPositionEndOffset = new(0, 3.6f, -4.7f), CameraRotationEndOffset = new(18, 0, 0),
        CameraFlyingOffset = new(0, 4.1f, -5.3f), CameraFlyingTransitionSpeed = 1.6f, CameraTransitionTime = 1.6f,
    };
}
