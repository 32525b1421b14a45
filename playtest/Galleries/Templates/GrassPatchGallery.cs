/*
 * Sets two ways for a grass patch to notice a body beside each other. Build makes two patches that
 * differ in colour and in usesBox, and a kinematic walker that Walk moves along the path of
 * PlaceAt. Each patch joins its cutter, bender and painter in one GenericGrassPatchController.
 */
using Vantorel.Games.Brakka;
using Vantorel.Kit;

namespace Vantorel.Playtest;

/// <summary>A body walks a figure of eight over two patches: one follows it by its trigger, the other by a box test.</summary>
public sealed class GrassPatchGallery : Gallery
{
    private const float Side = 6;
    private const float RadiansPerSecond = 0.55f;
    private const int Blades = 1400;

    public override string Description => "Patches of grass that bend, fall and show a track under a walking body";

    /// <summary>
    /// At 2 seconds the walker is at z = 4.6, in the green patch, and at 8 seconds at z = -4.9, in
    /// the gold one.
    /// </summary>
    public override IReadOnlyList<float> ShotSeconds => [2, 8];

    protected override IEnumerable<SceneObject> Build()
    {
        var walker = new Character(Outfit.Casual(Palette.Blue))
        {
            Graph = new AnimationGraph("Walker").State("Run", Moves.Run, speed: 0.7f),
        };
        return
        [
            Stage(eye: new(0, 14, -13), target: new(0, 0, -0.5f)),
            Patch(Palette.Green, usesBox: false).At(0, 0, 3.3f),
            Patch(Palette.Gold, usesBox: true).At(0, 0, -3.3f),
            Node("Walker").With(walker, walker.Capsule(), new Body { IsKinematic = true }, Motion.Of(Walk)),
        ];
    }

    /// <summary>
    /// The pose depends on the time alone, so no error builds up. The walker faces the place it
    /// reaches 0.1 seconds later, which always differs from the present one on this path.
    /// </summary>
    private static void Walk(SceneObject walker, float seconds)
    {
        var position = PlaceAt(seconds);
        walker.Transform.SetPose(position, Quaternion.Facing(PlaceAt(seconds + 0.1f) - position));
    }

    /// <summary>
    /// X swings twice for each swing of z, which draws the eight. A round takes 2π / 0.55 = 11.4
    /// seconds, and its reach of 1.8 by 5.2 stays within the patches' outer edges.
    /// </summary>
    private static Vector3 PlaceAt(float seconds) =>
        new(1.8f * MathF.Sin(2 * RadiansPerSecond * seconds), 0, 5.2f * MathF.Sin(RadiansPerSecond * seconds));

    private static SceneObject Patch(Color color, bool usesBox)
    {
        var grass = Grasses.Sown(
            Grasses.Tall(), Blades, EmitterShape.Box(Side, 0, Side), ParticleColor.Between(color, color.Lighter()));
        grass.Space = ParticleSpace.Local;
        // Collider, painted area and box test share this size and must agree. The brush covers
        // 0.26 of a side of 6, about 1.56 units, close to the 1.6 across which the cutter works.
        var size = new Vector3(Side, 2, Side);
        // Arguments are evaluated in order, so each As(out ...) has to stand before the components
        // that use its variable.
        return Node("Patch").As(out var patch).With(
            grass,
            new BoxCollider { Size = size, IsTrigger = true },
            Node("Soil").At(0, 0.02f, 0).With(Look(Shapes.Plane(Side, Side)).As(out var soil)),
            new UVPaintingController
            {
                ClearColor = color.Darker(0.4f), PaintColor = Palette.Sand, ResolutionX = 256, ResolutionY = 256,
                BrushUVSizeX = 0.26f, BrushUVSizeY = 0.26f, WrapUVX = false, WrapUVY = false,
            }.As(out var brush),
            new WorldSpaceUVPaintingController
            {
                MyTransform = patch.Transform, UVPaintingController = brush, MeshRenderer = soil, Size = size,
                Material = Material.Lit(Color.White),
            }.As(out var painter),
            new ParticleSystemPeriodicProximityKillController { PS = grass, TargetRadius = 0.8f }.As(out var cutter),
            new ParticleSystemPeriodicRotationController { PS = grass, TargetRadius = 2, YOffset = 1.5f }.As(out var bender),
            new GenericGrassPatchController
            {
                ProximityKillController = cutter, RotationController = bender, PaintingController = painter,
                CanUseBoxOverlap = usesBox, BoxTransform = patch.Transform, BoxSize = size,
            });
    }
}
