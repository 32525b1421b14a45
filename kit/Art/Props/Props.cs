namespace Vantorel.Kit;

/// <summary>
/// Looks that several games need, without colliders or rules. Unless it says otherwise, each stands on its origin and faces a
/// camera that looks along +z. Equal props share a mesh.
/// </summary>
public static partial class Props
{
    /// <summary>A cube of side 1, centred on its origin as a box collider is.</summary>
    public static SceneObject Crate(Color? wood = null) => Still(Stock.Of(wood ?? Palette.Wood, static wood =>
    {
        var batten = wood.Lighter(0.28f);
        return new Model(nameof(Crate))
            .Add(Shapes.Box(0.9f), wood.Shaded(0.9f))
            .Add(Shapes.BevelledBox(1, 0.15f, 1, 0.025f), batten).At(0, 0.425f, 0).Mirrored(Vector3.Up)
            .Add(Shapes.Box(0.15f, 0.72f, 0.15f), batten).At(0.42f, 0, 0.42f).InRing(4)
            .Add(Shapes.Box(0.13f, 1.02f, 0.04f), batten).Turned(0, 0, 45).At(0, 0, -0.46f).InRing(4)
            .Add(Shapes.Plane(0.7f, 0.2f), wood.Shaded(0.94f)).At(0, 0.503f, -0.24f).InRow(3, Vector3.Forward * 0.24f)
            .Build();
    }));

    /// <summary>1.2 tall and of radius 0.48, centred on its origin. A red one looks explosive.</summary>
    public static SceneObject Barrel(Color? staves = null) => Still(Stock.Of(staves ?? Palette.Wood, static staves =>
        new Model(nameof(Barrel))
            .Add(Shapes.Lathe(
            [
                new(0, -0.6f), new(0.38f, -0.6f), new(0.46f, -0.28f), new(0.48f, 0), new(0.46f, 0.28f), new(0.38f, 0.6f),
                new(0.32f, 0.6f), new(0.32f, 0.54f),
            ], sides: 14), staves)
            .Banded(Palette.Slate, Vector3.Up, 0.17f, 0.26f).Banded(Palette.Slate, Vector3.Up, 0.74f, 0.83f)
            .Add(Shapes.Circle(0.33f, sides: 14), staves.Darker(0.15f)).At(0, 0.55f, 0)
            .Build()));

    /// <summary>A traffic cone, 0.9 tall.</summary>
    public static SceneObject Cone() => Still(Stock.Of(static () => new Model(nameof(Cone))
        .Add(Shapes.BevelledBox(0.7f, 0.09f, 0.7f, 0.03f), Palette.Orange.Darker(0.1f)).At(0, 0.045f, 0)
        .Add(Shapes.Cone(0.28f, 0.82f, 0.06f, sides: 12), Palette.Orange).Banded(Color.White, Vector3.Up, 0.4f, 0.65f)
        .At(0, 0.49f, 0)
        .Build()));

    /// <summary>A paling fence along x, 1 tall.</summary>
    public static SceneObject Fence(float length, Color? paint = null) =>
        Still(Stock.Of((length, paint: paint ?? Palette.Paper), static it =>
        {
            var gaps = Math.Max(1, Scalar.RoundToInt(it.length / 0.5f));
            var paling = Shapes.Extrude([new(-0.12f, 0), new(-0.12f, 0.85f), new(0, 1), new(0.12f, 0.85f), new(0.12f, 0)], 0.07f);
            return new Model(nameof(Fence))
                .Add(paling, it.paint).At(-it.length / 2, 0, 0).InRow(gaps + 1, Vector3.Right * (it.length / gaps))
                .Add(Shapes.Box(it.length, 0.12f, 0.06f), it.paint.Darker(0.1f)).At(0, 0.28f, 0.06f).InRow(2, Vector3.Up * 0.38f)
                .Build();
        }));

    /// <summary>A pennant on a pole 2.6 tall, swaying in the wind.</summary>
    public static SceneObject Flag(Color cloth) => Still(Stock.Of(static () => new Model(nameof(Flag))
        .Add(Shapes.Dome(0.22f, sides: 10), Palette.Steel)
        .Add(Shapes.Cylinder(0.045f, 2.5f, sides: 8), Palette.Paper).At(0, 1.25f, 0)
        .Add(Shapes.Sphere(0.1f, sides: 8), Palette.Gold).At(0, 2.55f, 0)
        .Build())).With(
        Node("Pennant").At(0, 2.05f, 0).Turned(yaw: -18).With(
            Look(Stock.Of(static () => Shapes.Extrude([new(0, -0.38f), new(0, 0.38f), new(1.15f, 0)], 0.04f)), cloth),
            new TweenPlayer
            {
                Property = TweenedProperty.LocalRotation,
                EndValue = new Vector3(0, 18, 0),
                Duration = 0.9f,
                Ease = Ease.InOutSine,
                Loops = Tween.Forever,
                LoopsBackAndForth = true,
            }));

    private static SceneObject Still(Mesh mesh) => Node(mesh.Name).With(Look(mesh));
}
