/*
 * Moves a walker through a grass patch and checks that the patch follows it only while it should.
 * AddPatch wires the cutter, bender and painter to one controller, whose trigger box or wider
 * overlap box decides when they run. The test sets the walker's position, steps the game so that
 * physics can respond, and then compares all parts with the expected state.
 */
namespace Vantorel.Tests;

public sealed class GrassPatchTests
{
    private const int WalkerLayer = 8;

    [Theory]
    [InlineData(false, WalkerLayer, true, false)]
    [InlineData(true, WalkerLayer, true, true)]
    [InlineData(false, Layers.Default, false, false)]
    public void APatchFollowsATrackedBodyUntilItLeavesTheTriggerOrTheWiderBox(
        bool usesBox, int layer, bool followsInside, bool followsJustOutside)
    {
        using var game = new HeadlessGame();
        var patch = AddPatch(usesBox);
        var cutter = patch.ProximityKillController;
        var entries = 0;
        patch.OnEnter.AddListener(() => entries++);
        var walker = Scene.Add(
            Node("Walker", layer: layer).At(20, 0, 0).With(new Body { IsKinematic = true }, new SphereCollider()));
        game.Step(5);
        // Emitted while the walker is still far away, so any loss comes from its visit.
        cutter.PS.Emit(10);

        // At 4 the walker is beyond the trigger, which reaches to 2, but within the wider box of
        // size 10. At 20 it is outside both.
        foreach (var (x, follows) in new[] { (0, followsInside), (4, followsJustOutside), (20, false) })
        {
            walker.Transform.Position = Vector3.Right * x;
            game.Step(5);
            bool[] states =
                [patch.HasTransform, cutter.Enabled, patch.RotationController.Enabled, patch.PaintingController.Enabled];
            Assert.All(states, state => Assert.Equal(follows, state));
            Assert.Equal(follows, GenericGrassPatchController.Tracking.Contains(patch));
        }
        // A tracked walker enters once, even when the wider box holds it longer, and all ten
        // particles go. On an untracked layer nothing enters and all ten stay.
        Assert.Equal(followsInside ? (1, 0) : (0, 10), (entries, cutter.PS.Count));
        Assert.Empty(game.Errors);
    }

    private static GenericGrassPatchController AddPatch(bool usesBox)
    {
        // Without speed and with a long lifetime, the particles neither drift away nor expire
        // during the test.
        var grass = new ParticleSystem { Space = ParticleSpace.Local, StartSpeed = 0, StartLifetime = 100 };
        var root = Node("Patch");
        return Scene.Add(root.With(
            grass,
            new BoxCollider { Size = new(4), IsTrigger = true },
            Look(Shapes.Plane()).As(out var soil),
            new UVPaintingController().As(out var brush),
            new WorldSpaceUVPaintingController
            {
                MyTransform = root.Transform, UVPaintingController = brush, MeshRenderer = soil,
                Material = Material.Lit(Color.White),
            }.As(out var painter),
            new ParticleSystemPeriodicProximityKillController { PS = grass }.As(out var cutter),
            new ParticleSystemPeriodicRotationController { PS = grass }.As(out var bender),
            new GenericGrassPatchController
            {
                ProximityKillController = cutter, RotationController = bender, PaintingController = painter,
                TrackedLayerRigidbody = LayerMask.Of(WalkerLayer),
                CanUseBoxOverlap = usesBox, BoxTransform = root.Transform, BoxSize = new(10),
            })).Require<GenericGrassPatchController>();
    }
}
