using System.Runtime.InteropServices;

namespace Vantorel.Kit;

/// <summary>
/// What stands where, on a plan without limits. The plan is cut into square plots, each filled from a seed of its own when it is
/// first asked for, so the result does not depend on where the camera has been.
/// </summary>
public sealed class ScatterMap(Theme theme, PlayArea area, int seed, float density, bool isSea) : Asset
{
    public const float PlotSize = 20;

    private const int LargeThingsPerPlot = 15;
    private const int SmallThingsPerPlot = 54;

    /// <summary>Units from the play area over which the scenery thins out, and the share that is left of it beyond.</summary>
    private const float ThinningDistance = 32;
    private const float DistantShare = 0.16f;

    /// <summary>Cameras look along +z from above, so a thing hides this many times its height of the ground behind it.</summary>
    private const float HiddenPerHeight = 1.3f;

    /// <summary>How much further than its sides the corners of a thing may reach.</summary>
    private const float CornerReach = 1.42f;

    private const float Verge = 0.2f;
    private const float IslandChance = 1.1f;
    private const int IslandAttempts = 3;

    private readonly Dictionary<Int2, Placement[]> _plots = [];

    public Theme Theme => theme;

    public int Seed => seed;

    public bool IsSea => isSea;

    private Flora Flora => field ??= Flora.Of(theme);

    /// <summary>The things whose feet are in a plot; plot (0, 0) has its lowest corner at the origin.</summary>
    public ReadOnlySpan<Placement> In(Int2 plot)
    {
        if (!_plots.TryGetValue(plot, out var things))
            things = _plots[plot] = Fill(plot);
        return things;
    }

    private static float FootprintOf(in Placement thing) =>
        MathF.Max(thing.Mesh.Bounds.Extents.X * thing.Scale.X, thing.Mesh.Bounds.Extents.Z * thing.Scale.Z);

    private static bool IsCrowded(in Placement thing, ReadOnlySpan<Placement> others)
    {
        foreach (ref readonly var other in others)
        {
            if (Vector2.Distance(thing.Position.XZ, other.Position.XZ) < 0.9f * (FootprintOf(thing) + FootprintOf(other)))
                return true;
        }
        return false;
    }

    private Placement[] Fill(Int2 plot)
    {
        var scatter = new Scatter(unchecked(seed * 7919 + plot.X * 73_856_093 + plot.Y * 19_349_663));
        var ground = new Rect((Vector2)plot * PlotSize, new Vector2(PlotSize));
        return isSea ? FillSea(ground, scatter) : FillLand(ground, scatter);
    }

    private Placement[] FillLand(Rect ground, Scatter scatter)
    {
        List<Placement> things = [];
        Sow(Flora.Large, LargeThingsPerPlot, DistantShare);
        Sow(Flora.Small, SmallThingsPerPlot, distantShare: 0);
        return [.. things];

        void Sow(Species[] species, int count, float distantShare)
        {
            for (var attempt = 0; attempt < count * density; attempt++)
            {
                var point = ground.PointAt(new Vector2(scatter.Value, scatter.Value));
                if (!scatter.Chance(ShareAt(point, distantShare)))
                    continue;
                var thing = Species.Pick(species, scatter).Place(point.X0Y, scatter);
                if (IsOutOfTheWay(thing) && !IsCrowded(thing, CollectionsMarshal.AsSpan(things)))
                    things.Add(thing);
            }
        }
    }

    private Placement[] FillSea(Rect water, Scatter scatter)
    {
        for (var attempt = 0; attempt < IslandAttempts; attempt++)
        {
            var radius = scatter.Range(2.2f, 6f);
            var center = water.Expanded(-radius * Terrain.IslandReach).PointAt(new Vector2(scatter.Value, scatter.Value));
            var size = new Vector3(radius, 1, radius);
            var island = new Placement(Flora.Island, center.X0Y, scatter.Range(0f, 360f), size, Color.White);
            if (area.DistanceTo(center) > radius * Terrain.IslandReach + Verge)
                return scatter.Chance(IslandChance * density * ShareAt(center, DistantShare)) ? Settle(island, scatter) : [];
        }
        return [];
    }

    /// <summary>An island with what grows on it.</summary>
    private Placement[] Settle(in Placement island, Scatter scatter)
    {
        var (center, radius) = (island.Position.XZ, island.Scale.X);
        List<Placement> things = [];
        for (var attempt = 0; attempt < 3 * radius; attempt++)
        {
            var offset = scatter.InCircle * radius * 0.62f;
            var thing = Species.Pick(attempt < radius ? Flora.Large : Flora.Small, scatter)
                .Place((center + offset).X0Y.WithY(Terrain.IslandHeight), scatter);
            var isAshore = offset.Length() + FootprintOf(thing) * 0.7f < radius * 0.85f;
            if (isAshore && IsOutOfTheWay(thing) && !IsCrowded(thing, CollectionsMarshal.AsSpan(things)))
                things.Add(thing);
        }
        return [island, .. things];
    }

    private float ShareAt(Vector2 point, float distantShare) =>
        Scalar.Mix(1, distantShare, area.DistanceTo(point) / ThinningDistance);

    private bool IsOutOfTheWay(in Placement thing)
    {
        var room = FootprintOf(thing) * CornerReach + Verge;
        var foot = thing.Bounds.Center.XZ;
        var hidden = foot + Vector2.Up * (thing.Bounds.Max.Y * HiddenPerHeight);
        return area.DistanceTo(foot) > room && area.DistanceTo(hidden) > room && area.DistanceTo((foot + hidden) / 2) > room;
    }
}
