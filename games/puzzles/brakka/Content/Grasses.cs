namespace Vantorel.Games.Brakka;

/// <summary>Fields of plants as particle systems, which keep every particle so that a cut one holds its index.</summary>
public static class Grasses
{
    public const int TallCount = 2000;
    public const int StubbleCount = 350;
    public const int FlowerCount = 750;

    private const int Petals = 5;
    private const float FlowerHeight = 0.42f;

    // The shader gives the particle's colour only to vertices whose alpha is 1.
    private static readonly Color Root = new(0.55f, 0.62f, 0.6f);
    private static readonly Color Leaf = Color.Hex("#58c95e00");
    private static readonly Color Pollen = Color.Hex("#ffcf2e00");

    private static Mesh Tuft =>
        Stock.Of(static () => Patchwork(Blades(3, width: 0.3f, height: 0.9f, lean: 0.3f, Root, Color.White)));

    public static ParticleSystem Tall() => Field(Tuft, size: (0.8f, 1.15f), isShown: true);

    /// <summary>Hidden until it is cut.</summary>
    public static ParticleSystem Stubble() => Field(Tuft, size: (0.2f, 0.28f), isShown: false);

    public static ParticleSystem Flowers() => Field(Stock.Of(static () => Flower()), size: (0.85f, 1.25f), isShown: true);

    /// <summary>Makes a field grow by itself, for where no game controller emits it.</summary>
    public static ParticleSystem Sown(ParticleSystem field, int count, EmitterShape shape, ParticleColor color)
    {
        (field.MaxParticles, field.Bursts, field.SimulationSpeed) = (count, [new(count)], 1);
        (field.Shape, field.StartColor) = (shape, color);
        return field;
    }

    // Plants stand still, so time is stopped for them, which saves moving thousands of particles by nothing.
    private static ParticleSystem Field(Mesh plant, ParticleValue size, bool isShown) => new()
    {
        Mesh = plant, Material = Stock.Of(static () => new Material(Shader.Named("Brakka/Grass"))), CastsShadows = false,
        KeepsParticles = true, Loops = false, SimulationSpeed = 0, Shape = EmitterShape.Mask(null),
        StartLifetime = isShown ? 1 : 0, StartSpeed = 0, StartSize = size, StartRotation = (0, 360), SpinAxes = Vector3.Up,
    };

    private static Mesh Flower() => Patchwork(
    [
        .. Blades(3, width: 0.3f, height: 0.3f, lean: 0.46f, Leaf.Shaded(0.75f), Leaf),
        .. Enumerable.Range(0, Petals).SelectMany(Petal),
    ]);

    private static IEnumerable<Corner> Petal(int index)
    {
        var middle = new Corner(Vector3.Up * FlowerHeight, Color.White.Shaded(0.85f));
        return
        [
            middle, Rim(-0.38f, 0.24f), Rim(0, 0.32f),
            middle, Rim(0, 0.32f), Rim(0.38f, 0.24f),
            Heart(0, 0), Heart(-0.5f, 0.09f), Heart(0.5f, 0.09f),
        ];

        Vector3 Around(float step, float radius) => Vector2.Up.Rotated((index + step) * 360 / Petals).X0Y * radius;

        Corner Rim(float step, float radius) => new(Around(step, radius).WithY(FlowerHeight + radius / 5), Color.White);

        Corner Heart(float step, float radius) => new(Around(step, radius).WithY(FlowerHeight + 0.05f), Pollen);
    }

    /// <summary>A ring of triangles that lean outwards, each a little shorter than the last.</summary>
    private static IEnumerable<Corner> Blades(int count, float width, float height, float lean, Color root, Color tip) =>
        Enumerable.Range(0, count).SelectMany(index =>
        {
            var outward = Vector2.Up.Rotated(index * 360f / count);
            var (foot, across) = (outward.X0Y * 0.06f, outward.Perpendicular.X0Y * width / 2);
            var top = (outward.X0Y * lean).WithY(height * (1 - 0.12f * index));
            return new Corner[] { new(foot - across, root), new(top, tip), new(foot + across, root) };
        });

    /// <summary>A mesh of separate triangles, three corners to each.</summary>
    private static Mesh Patchwork(IEnumerable<Corner> corners)
    {
        Corner[] all = [.. corners];
        var mesh = new Mesh { Name = "Plant" };
        mesh.Positions.Set(Array.ConvertAll(all, corner => corner.Position));
        mesh.Colors.Set(Array.ConvertAll(all, corner => (PackedColor)corner.Color));
        mesh.Triangles.Set(Enumerable.Range(0, all.Length).ToArray());
        return mesh;
    }

    private readonly record struct Corner(Vector3 Position, Color Color);
}
