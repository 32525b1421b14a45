/*
 * Draws a skyline and clouds as two sets of fixed placements that follow the camera. The first
 * Submit has Hills and Clouds lay them out around a circle from the map's seed and theme; later
 * frames reuse them and rebuild only the matrix that moves, turns and scales each ring, so a
 * change in the fog's distance still shows. A Map that is replaced after the first draw has no
 * effect.
 */
namespace Vantorel.Kit;

/// <summary>
/// Two rings of hills or towers, and drifting clouds, that stay just beyond the fog however far the camera travels.
/// They are laid out with the fog's distance as the unit.
/// </summary>
public sealed class HorizonRenderer : EndlessRenderer
{
    private const int CloudCount = 26;
    /// <summary>
    /// A full turn takes 360 / 0.25 = 1440 seconds.
    /// </summary>
    private const float CloudDegreesPerSecond = 0.25f;
    private const float MistDepth = 0.07f;

    [Transient] private Ring? _hills;
    [Transient] private Ring? _clouds;

    /// <summary>The world that it surrounds. At sea the hills stand apart, as islands.</summary>
    public ScatterMap Map { get; set; } = null!;

    protected override void Submit(DrawList list)
    {
        // Each ring gets a fresh Scatter from the same seed, so a change in the number of hills
        // leaves the clouds where they are.
        _hills ??= new Ring([.. Hills(new Scatter(Map.Seed))], Hazy(clarity: 0.7f, shading: 0.9f));
        _clouds ??= new Ring([.. Clouds(new Scatter(Map.Seed))], Hazy(clarity: 0.95f, shading: 0.42f));
        Submit(list, _hills, turn: 0);
        Submit(list, _clouds, Clock.Now * CloudDegreesPerSecond);
    }

    private static Material Hazy(float clarity, float shading) => Stock.Of((clarity, shading), static it =>
    {
        var material = new Material(Shader.Named("Distant"));
        material.SetFloat("_Clarity", it.clarity);
        material.SetFloat("_Shading", it.shading);
        return material;
    });

    private static Vector3 OnRing(float degrees, float radius) => Quaternion.FromEuler(0, degrees, 0) * Vector3.Forward * radius;

    private void Submit(DrawList list, Ring ring, float turn)
    {
        var center = Under(list.Camera);
        var toWorld = Matrix4x4.FromPose(center, Quaternion.FromEuler(0, turn, 0), new Vector3(Lighting.FogEnd));
        // The frustum is taken in the ring's own units, so the stored bounds can be tested as they
        // are.
        var view = new Frustum(toWorld * list.Camera.WorldToClip);
        ring.Material.SetVector("_Mist", new Vector4(center.Y, 1 / (MistDepth * Lighting.FogEnd), 0, 0));
        foreach (ref readonly var thing in ring.Things.AsSpan())
        {
            if (view.Touches(thing.Bounds))
                list.Add(thing.Mesh, ring.Material, thing.Pose * toWorld, tint: thing.Tint);
        }
    }

    private IEnumerable<Placement> Hills(Scatter scatter)
    {
        var (mesh, size) = Flora.Of(Map.Theme).Skyline;
        foreach (var (radius, height, clarity) in new[] { (1.02f, 0.62f, 1f), (1.25f, 1.25f, 0.65f) })
        {
            var count = (int)(MathF.Tau * radius / size.X * (Map.IsSea ? 0.4f : 0.85f));
            for (var i = 0; i < count; i++)
            {
                // A piece strays by up to 0.7 of its slot, so neighbours keep their order and at
                // least 0.3 of a slot between their centres.
                var degrees = (i + scatter.Range(0f, 0.7f)) * 360 / count;
                var scale = new Vector3(size.X, size.Y * height * scatter.Range(0.6f, 1.2f), size.X) * scatter.Range(0.8f, 1.2f);
                var haze = Color.White.WithAlpha(clarity);
                yield return new Placement(mesh, OnRing(degrees, radius + size.X), scatter.Range(0f, 360f), scale, haze);
            }
        }
    }

    private IEnumerable<Placement> Clouds(Scatter scatter)
    {
        var horizon = Map.Theme.Horizon;
        // The brighter the horizon, the whiter the clouds: a luminance of 0.7 is halfway from 0.45
        // to 0.95, so half white is mixed in.
        var tint = horizon.Lighter(Scalar.InverseMix(0.45f, 0.95f, horizon.Luminance));
        for (var i = 0; i < CloudCount; i++)
        {
            var degrees = (i + scatter.Range(0f, 0.6f)) * 360 / CloudCount;
            // Even clouds hang low and odd ones high, so the two height bands alternate around the
            // ring.
            var height = i % 2 == 0 ? scatter.Range(0.17f, 0.26f) : scatter.Range(0.32f, 0.62f);
            var facing = degrees + (scatter.Chance(0.5f) ? 0 : 180);
            yield return new Placement(
                Terrain.Cloud, OnRing(degrees, 1.7f).WithY(height), facing, new Vector3(scatter.Range(0.045f, 0.075f)), tint);
        }
    }

    private sealed record Ring(Placement[] Things, Material Material);
}
