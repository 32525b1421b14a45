/*
 * Plays a short lane level by itself. Compose fills the scene with the runner, finish, camera rig
 * and endless line, and Builder tells the level controller how to turn LevelText into steps and
 * pieces. Demonstration then starts the run in Begin, and in each frame steers the mover and sets
 * the ball's height. The endless line is added inactive and wakes only after the mover has been
 * set up.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class LanesGallery : Gallery
{
    private const float LaneWidth = 2;
    /// <summary>
    /// Length of one column of LevelText, and of one floor step. Ten columns make 30 units.
    /// </summary>
    private const float StepLength = 3;

    /// <summary>The heights, then three lanes: gems, rows of doors, and cones that lean out towards their side.</summary>
    private const string LevelText = """
        0;0;0;1;1;2;2;1;0;0
        _;_;C;_;D;C;_;D;_;C
        _;G;_;G;D;_;G;D;G;_
        _;_;C;_;D;C;_;D;_;C
        """;

    private static readonly Theme World = Themes.Lagoon;

    public override string Description => "The lane template: a heights lane, the mover, rows of one choice and the endless line";

    public override IReadOnlyList<float> ShotSeconds => [0.6f, 2.8f, 9];

    private static GameDefinition Game => new("lanes", "Lanes", Compose);

    protected override IEnumerable<SceneObject> Build() => Game.ToScene().Build();

    private static void Compose(StandardScene scene)
    {
        scene.Theme = World;
        scene.ShowsLevelNumber = false;
        scene.Levels = [new LevelDataSO_GenericRunnerLanes { LevelDataSerializable = { LevelDataAreaString = LevelText } }];

        // Mover and ball are handed out by As before the Demonstration that takes them, so the
        // order of these arguments matters.
        var runner = Node("Runner").With(
            new Body { IsKinematic = true },
            new BoxCollider { Size = new(0.5f, 8, 0.5f) },
            new GenericStraightRunnerMovementController().As(out var mover),
            Node("Ball").With(Look(Shapes.Sphere(), Palette.Blue)).As(out var ball),
            new Demonstration { Mover = mover, Ball = ball.Transform }.As(out var demonstration));
        var endlessLine = Node("Endless line").With(new GenericStraightRunnerInfiniteLaneObjectGenerationController
        {
            SourceTransform = runner.Transform, ObjectTemplate = Template("Star").With(Props.Star().At(0, 1, 0)),
            ObjectTemplateLength = 1, OffsetBetweenObjects = 2, OffsetFromFinishLinePositionToFirstObject = 0,
        });
        // This call also fills finish, rig and the EndlessLine field, so it has to come before the
        // Gameplay call that reads the first two.
        scene.Add(
            runner,
            Node("Finish").With(Props.FinishArch(3 * LaneWidth), Props.Road(World, 3 * LaneWidth, 2000).At(0, 0, -StepLength))
                .As(out var finish),
            Scenery.Sea(World, PlayArea.Lane(12)).At(0, -1.5f, 0),
            Node("Camera rig").As(out var rig).With(scene.CameraObject.At(0, 10, -10).Turned(pitch: 32)),
            endlessLine.Inactive().As(out demonstration.EndlessLine));
        // The rig follows the runner along Z only, so the camera does not sway as the runner
        // weaves.
        scene.Gameplay(
            Builder(finish.Transform),
            new GenericStraightRunnerObjectPositionSetMainController(),
            new FollowTargetTransformController
            {
                CameraTransform = rig.Transform, Target = runner.Transform,
                FollowMode = FollowTargetTransformController.FollowType.Z,
            });
    }

    /// <summary>
    /// The first line of LevelText gives heights: a 2 becomes 2 * 0.7 = 1.4 units. Letters in the
    /// other lines have to match an ID in LevelPieceList. The step's collider is 1 high and centred
    /// half a unit down, which puts its top level with the step's origin, where the ball's ray
    /// finds it.
    /// </summary>
    private static GenericStraightRunnerLevelController Builder(Transform finish) => new()
    {
        FinishLineTransform = finish,
        LaneSize = LaneWidth,
        QuantSize = StepLength,
        FinishLineUnitOffsetAfterLastContent = StepLength / 2,
        UseFirstLaneDataAsHeight = true,
        HeightPerQuant = 0.7f,
        SpawnHeightFloors = true,
        UseHeightInHeightFloors = true,
        GenericHeightFloorTemplate = Template("Step").With(
            Props.Platform(World, 3 * LaneWidth + 1, StepLength, depth: 4, top: World.Road),
            new BoxCollider { Size = new(3 * LaneWidth, 1, StepLength), Center = Vector3.Down / 2 }),
        SideObjectTemplate = Props.Flag(World.Accent),
        SideObjectSpacing = 2 * StepLength,
        SideX = 3.4f,
        LevelPieceList =
        [
            new() { ID = "G", PieceTemplate = Template("Gem").With(Props.Gem(Palette.Purple).At(0, 0.8f, 0)) },
            new() { ID = "C", PieceTemplate = Props.Cone().With(new GenericStraightRunnerOffsetEffect { Offset = 0.7f }) },
            new() { ID = "D", PieceTemplate = Door() },
        ],
    };

    /// <summary>
    /// The trigger is 2 - 0.6 = 1.4 wide, which leaves a gap of 0.6 between doors in neighbouring
    /// lanes. The runner's box is 0.5 wide, so it cannot touch two of them at once.
    /// </summary>
    private static SceneObject Door() => Props.Gate("?", Palette.Green, LaneWidth).As(out var door).With(
        new BoxCollider { Size = new(LaneWidth - 0.6f, 2, 0.2f), IsTrigger = true },
        new Choice(),
        new GenericStraightRunnerObjectPositionSetController { OnDeactivate = { { door, it => it.SetActive(false) } } });

    /// <summary>
    /// Reports any contact to the controller on the same door. Hiding a door is left to the
    /// OnDeactivate handler set in Door.
    /// </summary>
    private sealed class Choice : Component
    {
        protected override void WhenTriggerEntered(Collider other) =>
            Owner.Require<GenericStraightRunnerObjectPositionSetController>().Activate();
    }

    /// <summary>Starts the level without the menu, weaves from side to side, and keeps the ball on the steps.</summary>
    private sealed class Demonstration : Component
    {
        public GenericStraightRunnerMovementController Mover = null!;
        public Transform Ball = null!;
        public SceneObject EndlessLine = null!;

        protected override void WhenStarted() => CallLater(Begin, 0);

        protected override void EachFrame()
        {
            // Speed times frame time, so the path hardly depends on the frame rate. Summed up, the
            // cosine gives a swing of 2.4 / 1.3 = 1.85 units to either side, within the road's
            // half width of 3.
            Mover.Move(2.4f * MathF.Cos(1.3f * Clock.SinceSceneStart) * Clock.Delta);
            // The ray falls 1 unit ahead, so the ball starts to climb before it meets a step, and
            // the ray clears the runner's own box, which reaches only 0.25 forward. Door triggers
            // are ignored, and a miss counts as height 0.
            var above = Owner.Transform.Position + new Vector3(0, 9, 1);
            var floor = Physics.CastRay(above, Vector3.Down, out var hit, hitTriggers: false) ? hit.Point.Y : 0;
            // The floor's world height serves as a local one, which relies on the runner staying
            // at height 0. At 5 units a second, a step of 0.7 takes 0.14 seconds.
            Ball.LocalPosition = Vector3.MoveTowards(Ball.LocalPosition, Vector3.Up * (floor + 0.5f), 5 * Clock.Delta);
        }

        private void Begin()
        {
            GameplayManager.Instance.GoToSetup();
            Mover.Setup();
            EndlessLine.SetActive(true);
        }
    }
}
