/*
 * Checks which renderers a draw list collects for a camera, in what order, how it batches them and
 * what it keeps for shadows. The tests add small triangles, run Collect and then read the list's
 * surfaces, calls and shadow casters. Things are told apart by their z, which Depths returns in
 * drawing order, so a test gives them different distances where the order matters.
 */
using static Vantorel.Tests.RenderingFixtures;

namespace Vantorel.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly DrawList _list = new();
    private readonly Mesh _mesh = Triangle();
    /// <summary>
    /// Field initialisers run in order, so the game exists before the camera is added to its scene.
    /// </summary>
    private readonly Camera _camera = AddCamera();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EqualLooksAreOneCallAndLaterFramesMakeNoGarbage()
    {
        Scene.Add(Sun());
        for (var i = 0; i < 20; i++)
            Add(Look(_mesh, i % 2 == 0 ? Color.Red : Color.Blue), z: 21 + i);

        // The first pass may allocate buffers, the second must not. Nothing that allocates may
        // come between the two readings of the counter.
        _list.Collect(_camera);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _list.Collect(_camera);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([(0, 10), (10, 10)],
            _list.Surfaces.Calls.ToArray().Select(call => (call.FirstInstance, call.InstanceCount)));
        // An even i gives red and an odd z = 21 + i, so the ten reds fill the first call.
        Assert.All(Depths()[..10], z => Assert.Equal(1, z % 2));
    }

    [Fact]
    public void TransparentThingsComeLastByOrderThenFromTheBack()
    {
        var glass = Color.White.WithAlpha(0.5f);
        Add(Look(_mesh, glass), z: 5);
        Add(Look(_mesh, glass), z: 30).SortingOrder = 1;
        Add(Look(_mesh, glass), z: 4).SortingOrder = -1;
        Add(Look(_mesh, glass), z: 20);
        Add(Look(_mesh), z: 10).SortingOrder = 2;

        _list.Collect(_camera);

        // The opaque thing leads in spite of its order of 2. Then come order -1 (4), order 0 from
        // far to near (20, 5) and order 1 (30).
        Assert.Equal([10, 4, 20, 5, 30], Depths());
    }

    [Fact]
    public void WhatIsBrokenOrOutOfViewIsLeftOut()
    {
        Action<MeshRenderer>[] spoilers =
        [
            look => look.Mesh!.Triangles.Set([0, 1, 3]),
            look => look.Mesh!.Triangles.Set([0, 1, -1]),
            look => look.Mesh!.Positions.Edit()[1].X = float.NaN,
            look => Scene.DestroyNow(look.Mesh),
            look => look.Mesh = null,
            look => look.Material = null,
            look => look.Owner.Scaled(0),
            look => look.Owner.At(float.NaN, 0, 5),
            look => look.Owner.At(50, 0, 5),
        ];
        // Each spoiler gets a mesh of its own, since several of them damage it and would spoil the
        // good thing at z = 7 as well.
        foreach (var spoil in spoilers)
            spoil(Add(Look(Triangle()), z: 5));
        Add(Look(_mesh), z: 7);

        _list.Collect(_camera);

        Assert.Equal([7], Depths());
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void ThingsOutOfViewCastShadowsOnlyIfTheyCouldFallIntoIt()
    {
        Scene.Add(Sun(pitch: 90));
        // The light falls straight down: the first thing's shadow drops into view, those of the
        // second and third miss it, and the fourth is seen but casts none.
        Add(Look(_mesh), z: 10).Owner.At(0, 20, 10);
        Add(Look(_mesh), z: 10).Owner.At(0, -20, 10);
        Add(Look(_mesh), z: -10);
        Add(Look(_mesh), z: 10).CastsShadows = false;

        _list.Collect(_camera);

        Assert.Equal([10], Depths());
        Assert.Equal(20, Assert.Single(_list.ShadowCasters.Instances.ToArray()).Pose.Translation.Y);
    }

    [Fact]
    public void AWorldPointKeepsItsPlaceWithinAShadowTexelAsTheCameraMoves()
    {
        Scene.Add(Sun());
        var before = PlaceInTexel();

        _camera.Owner.At(1.234f, 0.5f, 7.77f).Turned(pitch: 1, yaw: 2);

        Near.Equal(before, PlaceInTexel(), tolerance: 0.01f);

        Vector2 PlaceInTexel()
        {
            _list.Collect(_camera);
            // Clip space is 2 units wide, so half the resolution turns it into texels. The
            // fraction left after the floor stays the same if the shadow volume moves in whole
            // texels.
            var texels = Vector3.Transform(new Vector3(1, 0, 20), _list.Shadows!.WorldToClip).XY * ShadowVolume.Resolution / 2;
            return texels - Int2.Floor(texels);
        }
    }

    private static MeshRenderer Add(MeshRenderer look, float z)
    {
        Scene.Add(Node("Thing").At(0, 0, z).With(look));
        return look;
    }

    private float[] Depths() => [.. _list.Surfaces.Instances.ToArray().Select(instance => instance.Pose.Translation.Z)];
}
