/*
 * Gathers triangles for navigation tests and bakes them. Floor and Block come down to Quad, which
 * appends to Triangles, and the builders return the same Ground so that calls chain. Use ends a
 * chain: it bakes what has been gathered so far and registers the result for path searches.
 */
namespace Vantorel.Tests;

/// <summary>Triangles to bake, put together from floors and blocks.</summary>
internal sealed class Ground
{
    public List<Vector3> Triangles { get; } = [];

    public Ground Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // Both triangles share the diagonal from a to c, so the corners must be given in order
        // round the edge.
        Triangles.AddRange([a, b, c, a, c, d]);
        return this;
    }

    public Ground Floor(float x0, float z0, float x1, float z1, float y = 0f) =>
        Quad(new(x0, y, z0), new(x0, y, z1), new(x1, y, z1), new(x1, y, z0));

    public Ground Block(float x0, float z0, float x1, float z1, float height = 3f)
    {
        Vector3[] foot = [new(x0, 0, z0), new(x0, 0, z1), new(x1, 0, z1), new(x1, 0, z0)];
        for (int i = 0; i < 4; i++)
        {
            Vector3 next = foot[(i + 1) % 4];
            Quad(foot[i], next, next.WithY(height), foot[i].WithY(height));
        }

        return Floor(x0, z0, x1, z1, height);
    }

    /// <summary>A square 40 across, strewn with blocks.</summary>
    public Ground ClutteredYard(Scatter scatter)
    {
        // Blocks start between 2 and 36 and measure at most 3, so they end by 39 and leave a clear
        // rim for paths to start and finish on.
        for (int i = 0; i < 40; i++)
        {
            (float x, float z) = (scatter.Range(2f, 36f), scatter.Range(2f, 36f));
            Block(x, z, x + scatter.Range(0.1f, 3f), z + scatter.Range(0.1f, 3f));
        }

        return Floor(0, 0, 40, 40);
    }

    /// <summary>A road 8 wide that winds for 200 units along z within 30 along x.</summary>
    public Ground RaceTrack()
    {
        for (float z = 0; z < 200f; z += 0.5f)
        {
            Vector3 side = Vector3.Right * 4f;
            Quad(TrackAt(z) - side, TrackAt(z + 0.5f) - side, TrackAt(z + 0.5f) + side, TrackAt(z) + side);
        }

        return this;
    }

    /// <summary>
    /// The sine swings 11 to either side and the road adds 4, hence 30 in all.
    /// </summary>
    public static Vector3 TrackAt(float z) => new(11f * MathF.Sin(z / 11f), MathF.Sin(z / 20f), z);

    public NavigationData Use(AgentType? type = null)
    {
        var data = NavigationData.Bake([.. Triangles], type ?? AgentType.Walker);
        Navigation.Add(data);
        return data;
    }
}
