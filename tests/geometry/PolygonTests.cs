/*
 * Tests polygon triangulation and the meshes built from polygon colliders. Random star shapes are
 * cut into triangles, whose count, winding and area are compared with independent calculations,
 * while degenerate input must end without hanging. The last test turns a square collider into a
 * fill, a solid collider mesh and an outline band.
 */
namespace Vantorel.Tests;

public sealed class PolygonTests : Workbench
{
    [Fact]
    public void ATriangulationHasItsPolygonsAreaAndWindsClockwise()
    {
        var scatter = new Scatter(3);
        for (int corners = 3; corners < 40; corners++)
        {
            // The corner order alternates between the two directions, yet the triangles must come
            // out with the same winding.
            float step = (corners % 2 == 0 ? 360f : -360f) / corners;
            Vector2[] star =
                [.. Enumerable.Range(0, corners).Select(i => Vector2.Right.Rotated(i * step) * scatter.Range(1f, 4f))];

            int[] indices = new TriangulatorWiki(star).Triangulate();

            Assert.Equal(3 * (corners - 2), indices.Length);
            Assert.All(indices.Chunk(3), t => Assert.True(MeshUtilityHyp.Sign(star[t[0]], star[t[1]], star[t[2]]) < 0f));
            float area = MeshUtilityHyp.GetSurfaceSizeOfPolygonOnZ([.. star.Select(point => point.XY0)]);
            Near.Equal(area, MeshUtilityHyp.CalculateArea2D([.. star]));
            Near.Equal(area, MeshUtilityHyp.GetMeshArea(MeshUtilityHyp.GenerateMeshFromTriangles([.. star], indices, 2f)));
            // Corners are at least 1 and at most 4 from the origin. That keeps (0.1, 0.1) inside
            // each star, and (4, 1), about 4.12 away, outside.
            Assert.True(MeshUtilityHyp.IsPositionInArea(new(0.1f, 0.1f), [.. star], indices));
            Assert.False(MeshUtilityHyp.IsPositionInArea(new(4, 1), [.. star], indices));
        }
    }

    [Fact]
    public void DegeneratePolygonsEndWithWhatCouldBeCut()
    {
        Assert.Empty(new TriangulatorWiki([]).Triangulate());
        Assert.Empty(new TriangulatorWiki([new(0, 0), new(1, 1), new(2, 2)]).Triangulate());
        Assert.Empty(new TriangulatorWiki([new(0, 0), new(float.NaN, 1), new(2, 0)]).Triangulate());
        // Four corners would normally give two triangles. This outline crosses itself, so cutting
        // stops after one.
        Assert.Equal(3, new TriangulatorWiki([new(0, 0), new(1, 1), new(1, 0), new(0, 1)]).Triangulate().Length);
    }

    [Fact]
    public void AColliderGivesAFillAPrismAndAMitredBand()
    {
        var (band, prism) = (new MeshRenderer(), new MeshCollider());
        var maker = Mount(
            new PolygonColliderToMesh
            {
                UseOutline = true,
                MeshFilterOutline = band,
                UseMeshColliderFill = true,
                MeshColliderFill = prism,
            },
            new PolygonCollider { Points = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)] });
        maker.CreateMesh();
        Mesh first = band.Mesh!;
        maker.CreateMesh();
        // The replaced band is gone after a step, so repeated calls don't pile up meshes.
        Game.Step();

        Assert.False(first.Exists());
        Near.Equal(4f, MeshUtilityHyp.GetMeshArea(Shown(maker)));
        Assert.Equal((48, 96), (band.Mesh!.VertexCount, band.Mesh.Triangles.Count));
        // The mitred corner moves out by 0.5 on both axes, from (1, 1) to (1.5, 1.5).
        Near.Equal(new Vector3(1.5f, 1.5f, -0.5f), band.Mesh.Positions[4]);
        // The band's outer square is 3 by 3 and its hole 2 by 2, at a depth of 1.
        Near.Equal(9f - 4f, Volume(band.Mesh));
        Near.Equal(4f * 2.5f, Volume(prism.Mesh!));
    }
}
