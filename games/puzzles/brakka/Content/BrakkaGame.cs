/*
 * Composes the game into a StandardScene. Compose makes one BrakkaLogicController, and AddPlayer,
 * AddGrass, AddLawn and AddCamera each build a piece, put it in the scene and store it in that
 * controller. The pieces then go to the scene as one ordered gameplay list. What differs by level,
 * such as the share of flowers to lose and the width of the power slash, is not set here: the
 * Groundskeeper writes it into the same controller when a level starts.
 */
using static UpgradeDataSOFloat;

namespace Vantorel.Games.Brakka;

/// <summary>A gardener mows a picture out of the tall grass of an island, and spares the flowers around it.</summary>
public static class BrakkaGame
{
    private const float ShareToWin = 0.97f;
    private const float SpinSwellSeconds = 1.3f;
    private const int UpgradeLevels = 6;
    private const int PriceStep = 20;

    /// <summary>
    /// Static fields get their values in the order of the text, so each view has to stand above the
    /// eye that is worked out from it.
    /// </summary>
    private static readonly Quaternion PlayView = Quaternion.FromEuler(52, 0, 0);
    /// <summary>
    /// Going 22 units back along the view keeps the point (0, 0, 1.2) in the middle of the screen.
    /// At a pitch of 52 degrees the eye ends about 17.3 up and 12.3 behind the centre.
    /// </summary>
    private static readonly Vector3 PlayEye = new Vector3(0, 0, 1.2f) + PlayView * Vector3.Back * 22;

    // Turned towards the next island, so that it is seen to rise beyond the finished picture.
    private static readonly Quaternion WinView = Quaternion.FromEuler(56, 32, 0);
    private static readonly Vector3 WinEye = new Vector3(2.2f, 0, 0.6f) + WinView * Vector3.Back * 37;

    public static GameDefinition Definition { get; } = new("brakka", "Brakka", Compose);

    private static void Compose(StandardScene scene)
    {
        scene.Gesture = Gesture.DragAround;
        scene.Camera.FieldOfView = 50;
        scene.WonScreen.DelaySeconds = 2.8f;
        scene.LostScreen.DelaySeconds = 1.4f;
        AddGardens(scene);

        var logic = new BrakkaLogicController
        {
            JoystickInput = scene.AddJoystick(),
            BrakkaTutorial = new() { TutorialGestures = scene.AddTutorial(textKey: "brakka_tutorial") },
            BrakkaObstaclesPlacement = new() { Obstacles = Crops.Catalogue(), SpawnObstaclesJustOnShape = true },
            WinPercentageThreshold = ShareToWin,
            CheckPlayerBoundsWithMath = true, CutWhileMoving = true, HasSpecialAttack = true, CutOutsideGrass = true,
            SlashRadiusMultiplier = 1, SlashVFXCurve = Curve.Lines((0, 0), (0.1f, 1)),
            SlashVFXCurveHide = Curve.Lines((0, 0), (0.1f, 1)),
        };
        AddPlayer(scene, logic);
        AddGrass(scene, logic);
        AddLawn(scene, logic);
        var winCamera = AddCamera(scene, logic);
        // The arguments are read here, so the methods above must have filled them in by now. The
        // painting stands after the logic controller because its Setup asks that controller for
        // the level and the player.
        scene.Gameplay(logic.JoystickInput, logic, logic.GrassController, logic.PlayerRadius, logic.BrakkaObstaclesPlacement,
            logic.PaintingController, logic.CameraManager, winCamera, logic.BrakkaTutorial);
        AddProgression(scene, logic, winCamera);
    }

    private static void AddGardens(StandardScene scene)
    {
        var paint = new SceneColorInfo_Brakka
        {
            HexGroundMaterial = Material.Lit(Color.White), HexGroundShapeMaterial = Islands.PictureMaterial(),
            HexNextGroundMaterial = Material.Lit(Color.White), HexNextGroundShapeMaterial = Islands.PictureMaterial(),
        };
        scene.Levels = [.. Garden.All.Select(garden => Levels.Data(garden, paint))];
        // Each theme also needs the colours of the next island. At wraps round, so the last
        // garden, index 5, asks for 6 % 6 = 0 and gets the heart. Start applies no theme, because
        // PrepareLevel calls SetupColorByLevel itself.
        scene.AddColorThemes(paint, Garden.All.Select((garden, index) => Levels.Colors(garden, Garden.At(index + 1))))
            .SetupColorDataInStart = false;

        var islands = PlayArea.Circle(Islands.Length / 2) + PlayArea.Circle(Islands.Length / 2, Vector3.Right * Islands.Width);
        scene.AddPerLevel(Garden.All.Select(garden => Scenery.Sea(garden.World, islands, density: 2).At(0, Islands.SeaLevel, 0)));

        var host = new Character(Gardener.Clothes) { Height = 3.4f, Hat = Gardener.Hat, Expression = Expression.Happy };
        scene.ShowInMenu(
            Node("Island").With(
                Node("Gardens").With(Bundle(Garden.All.Select(garden => Levels.Preview(garden).Inactive())), new PerLevel()),
                Node("Gardener").At(0, 0, -1).Turned(yaw: 195).With(host.Gripping(Node("Sword").With(Gardener.Sword())))),
            eye: new(0, 25, -25), target: new(0, 0, -2), fieldOfView: 50);
    }

    private static void AddPlayer(StandardScene scene, BrakkaLogicController logic)
    {
        var figure = Gardener.Figure();
        // Make also sets RadiusPSEmit on the player's controller, so it has to run before the
        // radius below takes that ring.
        logic.PlayerInstance = Gardener.Make(figure, logic).Holding(out logic.PlayerController);
        logic.PlayerRadius = new()
        {
            RadiusPS = logic.PlayerController.RadiusPSEmit, UseCurve = true, CurveTime = SpinSwellSeconds,
        };
        // A loss leaves the face sad, so each setup has to make it happy again.
        scene.States.Setup.OnStart.Bind(figure.Face, face => face.Show(Expression.Happy));
        scene.States.Lost.OnStart.Bind(figure.Face, face => face.Show(Expression.SadMouthOpen));
        scene.States.Lost.OnStart.Bind(logic.PlayerController.RadiusPSEmit.PS, ring => ring.Clear());
        scene.Add(
            logic.PlayerInstance.Inactive(),
            ByID.Sound(BrakkaPlayerAnimationEventsController.SlashSoundID, Sounds.Slice),
            ByID.Sound(BrakkaPlayerAnimationEventsController.PowerSlashSoundID, Sounds.Whoosh));
    }

    private static void AddGrass(StandardScene scene, BrakkaLogicController logic)
    {
        var clippings = SlashEffects.Burst();
        // Flowers count as grass outside the shape, so cutting them raises
        // OnOutsideShapeGrassCountChanged, from which the Groundskeeper works out its meter.
        logic.GrassController = new()
        {
            Particles =
            [
                new() { ParticleType = ParticleTypeEnum.Shape, ParticlesShapeCount = Grasses.TallCount },
                new() { ParticleType = ParticleTypeEnum.ShapeShort, ParticlesShapeCount = Grasses.StubbleCount },
                new() { ParticleType = ParticleTypeEnum.Outside, ParticlesShapeCount = Grasses.FlowerCount },
            ],
            SpawnOutsideGrass = true, TargetBendRadius = 2.6f, StrengthCurve = Curve.Ease(0, 1),
            UseBurstCutGrassEffect = true, GrassCutLimitPlayVFX = 16,
            GrassCutEmit = clippings, GrassCutLeftVFX = clippings, GrassCutRightVFX = clippings,
        };
        scene.Add(Node("Grass").With(
            logic.GrassController,
            new CurrencyPickupController
            {
                DestroyOnEnterTrigger = false, UsePickupTriggerPosition = true, DisplayCurrencyAmountTextIfSingle = false,
                UseCustomCurrencySpawnOffset = true, CustomCurrencySpawnOffset = new(0, 260, 0),
            }));
    }

    private static void AddLawn(StandardScene scene, BrakkaLogicController logic)
    {
        // The plane, the painter and the painting share this one material, so the mask and the
        // strokes land on the lawn that is seen.
        var stripes = new Material(Shader.Named("Brakka/Mown")) { Color = Color.White.WithAlpha(0.16f) };
        // The mesh has to stay 10 by 10 to suit CoveragePlaneScale, which keeps its default of
        // 0.1: a lawn 12 units wide gives a scale of 1.2, and 1.2 times 10 is 12 again.
        var plane = Node("Mown lawn")
            .With(new MeshRenderer { Mesh = Shapes.Plane(10, 10), Material = stripes, SortingOrder = 1 });
        var painter = new UVPaintingController
        {
            RTMeshMaterial = stripes, ClearOnStart = false, ClearColor = Color.Clear, PaintColor = Color.White,
            WrapUVX = false, WrapUVY = false,
        };
        // Without padding, the covered rectangle ends where the footprints do. The brush is
        // measured in UV, so the division by LawnSize makes a cut radius of 1 a brush of 0.8 units
        // on a lawn of that size.
        logic.PaintingController = new()
        {
            LogicController = logic, UVPaintingController = painter, PaintingMaterial = stripes,
            CoveragePlaneTransform = plane.Transform, CoveragePlaneExtraPadding = 0, CoveragePlaneYPos = 0.04f,
            LargerDimensionTextureSize = 256, SetBrushSizePerPlaneScale = false, BrushSizeMultiplier = 0.8f / Islands.LawnSize,
        };
        scene.Add(scene.ShowIn(plane, scene.States.InLevel), Node("Painter").With(painter, logic.PaintingController));
    }

    private static BrakkaCameraController AddCamera(StandardScene scene, BrakkaLogicController logic)
    {
        var camera = scene.CameraObject.At(PlayEye).Turned(PlayView).Transform;
        // The win pose gets only its turn here. It moves with the rig, so Reward sets its world
        // position at the moment of the win.
        scene.Add(Node("Camera rig").As(out var rig)
            .With(scene.CameraObject, Node("Win pose").Turned(WinView).As(out var winPose)));
        // The manager is given the rig and the win camera is given the camera inside it, so each
        // has a transform of its own to move.
        logic.CameraManager = new() { CameraTransform = rig.Transform, CameraFollowLerpSpeed = 4, IsSelfUpdating = false };
        return new()
        {
            PositionSource = camera, PositionTarget = winPose.Transform,
            RotationSource = camera, RotationTarget = winPose.Transform,
        };
    }

    private static void AddProgression(StandardScene scene, BrakkaLogicController logic, BrakkaCameraController winCamera)
    {
        scene.AddProgress();
        scene.AddToHud(Element("Flowers", 460, 70).With(
            Widgets.ProgressBar(Palette.Pink).Sized(340, 34).Holding(out UiSlider flowers),
            Icon(Sprite.Load("Brakka/flower"), 76).Pinned(Alignment.Left, 10)));
        var stars = scene.AddStars();
        // Shares of the flower meter, counted on top of the one star that a win gives. In the
        // heart garden a cut share of 0.1 out of 0.4 leaves 0.75, which passes 0.45 but not 0.8
        // and earns two stars.
        stars.PercentageThresholdPerStarList = [0.45f, 0.8f];
        scene.AddExperience(80, 120, 180, 250);
        scene.AddManagers(new TutorialManager(), new Groundskeeper
        {
            Logic = logic, Stars = stars, FlowerMeter = flowers, WinPose = winCamera.PositionTarget, WinEye = WinEye,
            Upgrades = scene.AddUpgrades(
                Track(Groundskeeper.ReachUpgrade, Icons.Radius, step: 0.05f),
                Track(Groundskeeper.SpeedUpgrade, Icons.Speed, step: 0.08f)),
        });
    }

    /// <summary>
    /// The first entry is free and has a factor of 1, so it changes nothing. A step of 0.05 runs to
    /// 1.25 at a price of 100. The Groundskeeper asks for factors by ID, so the ID has to be one of
    /// its constants.
    /// </summary>
    private static UpgradeDataSOFloat Track(string id, Sprite icon, float step) => new()
    {
        ID = id, DisplayTitle = $"brakka_{id}", SpriteIcon = icon,
        DataList = [.. Enumerable.Range(0, UpgradeLevels).Select(n => new UpgradeDataFloat(PriceStep * n, 1 + step * n))],
    };
}
