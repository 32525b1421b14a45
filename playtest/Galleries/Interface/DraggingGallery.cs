/*
 * Defines a small game in which a block is dragged onto a pad to win. Build turns Game into a
 * scene, and Compose then fills it, creating the objects that several parts must share: the input
 * manager, the praise controller and the paint material. The block's drag start spawns praise, and
 * the pad's trigger reports the win to the scene's manager.
 */
using Vantorel.HypercasualFramework.ColorData;
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class DraggingGallery : Gallery
{
    /// <summary>
    /// Pairs each theme's colour entry with the manager that holds the block's material, so both
    /// must use the same ID.
    /// </summary>
    private const string PaintID = "paint";

    private static readonly Vector3 Start = new(0, 0.6f, -2);

    public override string Description => "A block to drag onto a pad, with words of praise, colour themes and a leaderboard";

    public static GameDefinition Game { get; } = new("dragging", "Dragging", Compose);

    protected override IEnumerable<SceneObject> Build() => Game.ToScene().Build();

    private static void Compose(StandardScene scene)
    {
        var (input, praise) = (new GameplayBehaviourInputManagerDraggable(), new SpawnCustomFloatingTextsController());
        var paint = Material.Lit(Color.White);
        var block = Block(paint, praise);
        scene.Add(Scenery.Land(Themes.Meadow, PlayArea.Circle(7)), block, Pad(scene.Manager));
        // Puts the block back at each game start, so that a new round doesn't begin with it on the
        // pad.
        scene.Manager.OnGameStart.AddListener(_ => block.Transform.Position = Start);
        scene.Gesture = Gesture.DragAround;
        scene.Gameplay(input, new DraggableObjectController { InputManager = input });
        scene.AddColorThemes(new SceneColorInfoGeneric(), Palette.Bright.Select(ThemeOf));
        scene.AddManagers(praise, new ColorDataAssignStandardShaderAlbedoEmissive { ID = PaintID, Material = paint });
        scene.AddLeaderboard(new Podium(), rows: 3);
    }

    /// <summary>
    /// The z limit of 4 lets the block reach the pad. The pad's trigger begins at 3.5 - 0.8 = 2.7
    /// and the block is 0.6 deep from its centre, so a limit below about 2.1 would make the game
    /// impossible to win.
    /// </summary>
    private static SceneObject Block(Material paint, SpawnCustomFloatingTextsController praise) =>
        Node("Block").At(Start).With(
        Look(Shapes.RoundedBox(1.2f, 1.2f, 1.2f, 0.2f), paint),
        new BoxCollider { Size = new(1.2f) },
        new Body { IsKinematic = true },
        new DraggableObjectPosition2AxisController
        {
            AxisType = DraggableObjectPosition2AxisController.DraggableObject2AxisType.XZ,
            Axis1PositionLimits = new(-2, 2), Axis2PositionLimits = new(-3, 4),
            OnDragStart = { praise.Spawn },
        });

    private static SceneObject Pad(GameplayManager manager) => Node("Pad").At(0, 0.05f, 3.5f).With(
        Look(Shapes.Cylinder(1, 0.1f), Palette.Gold),
        new SphereCollider { Radius = 0.8f, IsTrigger = true },
        new EnterTriggerInspectorEvent { EnterTriggerEvent = { manager.GameWon } });

    private static ColorDataGenericSO ThemeOf(Color color) =>
        new() { ColorData = { StandardShaderList = [new() { ID = PaintID, CDSSData = { DiffuseColor = color } }] } };

    private sealed class Podium : AbstractRaceLeaderboardDataProvider
    {
        /// <summary>
        /// The player's name is read at each call, so a renamed player appears under the new name
        /// in the next list.
        /// </summary>
        public override List<IEntityID> GetEntityIDList() =>
            [new Entrant("Mira"), new Entrant(PlayerNameManager.Instance.PlayerName, IsYou: true), new Entrant("Tobin")];
    }

    private sealed record Entrant(string Name, bool IsYou = false) : IEntityID
    {
        public string GetName() => Name;

        public bool IsPlayer() => IsYou;
    }
}
