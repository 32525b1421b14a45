/*
 * Covers scene props and small geometry helpers: a bending pole, a voxel grid, thrown
 * trajectories, particle grids, a baked gradient and a random area sampler. The tests are
 * independent of one another; each builds its own objects in the Scene and compares positions or
 * counts with hand-worked values.
 */
namespace Vantorel.Tests;

public sealed class PropTests : Workbench
{
    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(20f, 50f)]
    [InlineData(20f, -50f)]
    public void APoleBendsUntilItsTipIsAtTheEnd(float y, float z)
    {
        SceneObject link = Template("Link").With(
            new BoxCollider(), Node("End").At(0, 0, 1).As(out var end), Node("Joint").As(out var joint));
        link.Add(new BendingPoleSegment
        {
            LengthTransform = link.Transform,
            EndTransform = end.Transform,
            JointTransform = joint.Transform,
        });
        var pole = Mount(new BendingPoleController
        {
            SegmentTemplate = link,
            SegmentRootTransform = Point(Vector3.Zero),
            StartTransform = Point(Vector3.Zero),
            EndTransform = Point(new(0, y, z)),
            DisableAllExceptLastCollider = true,
        });

        // The segments are set up first, and then bent so that the chain runs from the start to
        // the end transform.
        pole.Setup();
        pole.SetupByStartEndTransform();

        Near.Equal(new Vector3(0, y, z), pole.EndSegmentTransform!.Position, 0.15f);
        Near.Equal(pole.EndSegmentTransform.Position, pole.GetParametrizedPosition(1f, out _), 0.01f);
        // Single also fails if a second collider is still enabled anywhere in the scene.
        Assert.Same(pole.EndCollider, Assert.Single(Scene.FindAll<Collider>(), collider => collider.Enabled));
    }

    [Fact]
    public void AVoxelGridStandsOnItsSpawnPointForOneLevel()
    {
        var grid = Mount(new VoxelGrid3DController { VoxelTemplate = Template("Block").With(new VoxelGrid3DChunk()) });
        grid.Setup();

        Assert.Equal(50, grid.ChunkInstanceList.Count);
        // The 50 chunks fill 5 by 5 by 2 cells, with z advancing first. The lowest centres are at
        // y = 0.5, so the blocks rest on the spawn point.
        AssertPoints(
            [new(-2, 0.5f, -2), new(-2, 0.5f, -1), new(2, 1.5f, 2)],
            new[] { 0, 1, 49 }.Select(i => grid.ChunkInstanceList[i].Owner.Transform.Position));
        // A hidden chunk must be removed as well, hence the search through inactive objects below.
        grid.ChunkInstanceList[0].SetVisible(false);
        grid.Unsetup(false);
        Game.Step();
        Assert.Empty(Scene.FindAll<VoxelGrid3DChunk>(includeInactive: true));
    }

    [Fact]
    public void ATrajectoryFallsAndBouncesOnlyOffTaggedColliders()
    {
        Physics.Gravity = new(0, -10, 0);
        SceneObject wall = Scene.Add(Node("Wall").At(3.6f, 0, 0).With(new BoxCollider { Size = new(1, 20, 20) }));
        static List<Vector3> Throw() =>
            TrajectoryUtility.GetTrajectoryPath(Vector3.Zero, Vector3.Right, 0.3f, 10, 0.5f, 0.1f, 3, "Bouncy", LayerMask.All);

        // Gravity changes the speed before each move: 1, 2 and 3 units per second over 0.1 s add
        // up to -0.1, -0.3 and -0.6. The untagged wall doesn't stop the path, although it is
        // within reach.
        AssertPoints([new(1, -0.1f, 0), new(2, -0.3f, 0), new(3, -0.6f, 0)], Throw());
        wall.Tag = "Bouncy";
        // The wall's face is at 3.6 - 0.5 = 3.1, and a sphere of radius 0.5 touches it with its
        // centre at 2.6.
        Near.Equal(3.1f - 0.5f, Throw()[2].X, 0.02f);
    }

    [Fact]
    public void AParticleGridFillsItsAreaOrOnlyAPolygon()
    {
        // The system doesn't start by itself, so the counts below come from the grid.
        var system = new ParticleSystem { PlaysWhenEnabled = false };
        var grid = Mount(new ParticleSystemSpawnInGrid { PS = system, UseMinMaxOfDiscardedArea = true }, system);
        grid.SpawnInFullArea();
        Assert.Equal(100, system.Count);

        system.Clear();
        // This triangle has no area and must add nothing; the 8 particles come from the 3.5 by 2
        // rectangle.
        grid.OnSurfaceDiscardedListener([Vector2.One, Vector2.One, Vector2.One], [0, 1, 2]);
        grid.OnSurfaceDiscardedListener([new(0, 0), new(0, 2), new(3.5f, 2), new(3.5f, 0)], [0, 1, 2, 0, 2, 3]);
        Assert.Equal(8, system.Count);
    }

    [Fact]
    public void AGradientIsBakedAcrossEveryRow()
    {
        Texture texture =
            TextureUtilityHyp.GenerateTextureFromGradient(new(Color.Black, Color.White), 3, 2, TextureWrap.Clamp, false);

        // Columns sample the gradient at 0, 0.5 and 1, and 127.5 is cut down to 127. The second
        // row repeats the first.
        Assert.Equal([0, 127, 255, 0, 127, 255], texture.Pixels.ToArray().Select(pixel => (int)pixel.G));
    }

    [Fact]
    public void ASamplersBoxKeepsToTheWorldsAxes()
    {
        // If the box turned with its node, a yaw of 90 degrees would spread the points along z
        // instead of x.
        var sampler = Scene.Add(Node("Lawn").At(10, 0, 0).Turned(yaw: 90)).Add(new AreaSamplerCube { Size = new(4, 0, 0) });
        var points = Enumerable.Range(0, 50).Select(_ => sampler.GetRandomPosition()).ToList();
        Assert.All(points, point => Assert.True(point is { X: >= 8 and <= 12, Y: 0, Z: 0 }));
        // The spread shows that the points use the box's width and don't merely stay inside it.
        Assert.True(points.Max(point => point.X) - points.Min(point => point.X) > 3);
    }
}
