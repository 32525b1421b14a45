/*
 * Checks what rays, sphere casts and overlap tests find, and the distances, points and UVs they
 * report. The tests place colliders at simple coordinates in the game of PhysicsScene, so the
 * expected numbers follow from positions, sizes and scales. Most queries run without a physics
 * step after the objects were placed or moved, so they must see the current transforms by
 * themselves.
 */
namespace Vantorel.Tests;

public sealed class QueryTests : PhysicsScene
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void Casts_heed_masks_triggers_range_and_their_start(float radius)
    {
        Wall(Vector3.Zero, Vector3.One);
        var ignored = Wall(Vector3.Right * 2, Vector3.One);
        var trigger = Wall(Vector3.Right * 4, Vector3.One, isTrigger: true);
        var solid = Wall(Vector3.Right * 6, Vector3.One);
        ignored.Owner.Layer = Layers.IgnoreRay;

        // The wall at the start and the one on the ignored layer are passed over. The trigger's
        // near face is at 4 - 0.5 = 3.5, and the sphere's centre stops its radius short of it, at
        // 3.25 for 0.25. The direction is 7 long, yet the distance is in world units.
        Assert.True(Physics.CastSphere(Vector3.Zero, radius, Vector3.Right * 7, out var hit));
        Assert.Same(trigger, hit.Collider);
        Near.Equal(3.5f - radius, hit.Distance);
        Near.Equal(Vector3.Right * 3.5f, hit.Point, 0.01f);
        Near.Equal(Vector3.Left, hit.Normal, 0.01f);
        Assert.True(Physics.CastSphere(Vector3.Zero, radius, Vector3.Right, out hit, hitTriggers: false));
        Assert.Same(solid, hit.Collider);
        Assert.False(Physics.CastSphere(Vector3.Zero, radius, Vector3.Right, out _, maxDistance: 3));

        var hits = new List<RayHit>();
        Physics.CastSphereAll(Vector3.Zero, radius, Vector3.Right, hits, mask: LayerMask.All);
        Assert.Equal([ignored, trigger, solid], hits.Select(each => each.Collider));
        // Three again, but a different three: the wall at the start now counts, while the default
        // mask drops the ignored one.
        Assert.Equal(3, Physics.CastSphereAll(Vector3.Zero, radius, Vector3.Right, hits, includeStart: true));
    }

    [Fact]
    public void Queries_see_a_parents_move_and_a_simulated_one_at_once()
    {
        var root = Scene.Add(Node("root").With(
            Node("body").At(1, 0, 0).With(
                Floating().As(out var body),
                Node("part").At(1, 0, 0).With(new BoxCollider().As(out var box)))));
        body.Velocity = Vector3.Up * 50;
        Steps(5);
        Assert.True(Physics.CastRay(Vector3.Up * 5, Vector3.Right, out var hit));
        Near.Equal(1.5f, hit.Distance);

        // The steps have lifted the body to height 5. The part now lies at (1 + 2, 5, 0) under the
        // root, which the scale and the turn take to (0, 10, -6). Its box ends at z = -7, so a
        // sphere of radius 0.5 touches it from -7.4 but not from -7.6.
        box.Owner.Transform.LocalPosition = Vector3.Right * 2;
        root.Transform.LocalScale = new Vector3(2);
        root.Transform.Turn(Vector3.Up * 90);
        var found = new List<Collider>();
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(0, 10, -7.4f), 0.5f, found));
        Assert.Equal(0, Physics.OverlapSphere(new Vector3(0, 10, -7.6f), 0.5f, found));
        // These are half extents: turned along z and centred at -9, the rod reaches to -6.9.
        var rod = new Vector3(2.1f, 0.1f, 0.1f);
        Assert.Equal(1, Physics.OverlapBox(new Vector3(0, 10, -9), rod, found, Quaternion.FromEuler(0, 90, 0)));
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(false, -2f)]
    [InlineData(true, 2f)]
    public void A_mesh_hit_carries_its_UV(bool isConvex, float width)
    {
        var mesh = new Mesh();
        mesh.Positions.Set([new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0)]);
        mesh.Uvs.Set([new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
        // The first triangle has no area. The hit lies in the third, at local x = 0.75 and z = 1 /
        // 4, and must not be matched to the wrong triangle if the empty one is dropped.
        mesh.Triangles.Set([0, 0, 1, 0, 1, 2, 0, 2, 3]);
        Scene.Add(Node("sheet").Scaled(width, 1, 4).With(new MeshCollider { Mesh = mesh, IsConvex = isConvex }));
        Assert.True(Physics.CastRay(new Vector3(width * 0.75f, 5, 1), Vector3.Down, out var hit));
        Near.Equal(new Vector2(0.75f, 0.25f), hit.UV, 0.01f);
    }

    [Theory]
    [InlineData("box", 1f)]
    [InlineData("sphere", 1f)]
    [InlineData("capsule", 2f)]
    [InlineData("mesh", 1f)]
    [InlineData("hull", 1f)]
    public void Rays_bounds_and_closest_points_agree_on_a_placed_shape(string kind, float reach)
    {
        Collider collider = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Axis = CapsuleAxis.Z },
            _ => new MeshCollider { Mesh = Shapes.Box(), IsConvex = kind == "hull" },
        };
        // The scale of 2 and the turn take this centre to x = 2. The reach is half the shape's
        // scaled length along x: 1, or 2 for the capsule.
        collider.Center = Vector3.Forward;
        Scene.Add(Node(kind).Scaled(2).Turned(yaw: 90).With(collider));
        var (outside, surface) = (Vector3.Right * 9, Vector3.Right * (2 + reach));
        Assert.True(Physics.CastRay(outside, Vector3.Left, out var hit));
        Near.Equal(surface, hit.Point, 0.01f);
        collider.Enabled = false;
        Near.Equal(surface, collider.ClosestPoint(outside), 0.01f);
        Near.Equal(surface.X, collider.Bounds.Max.X, 0.01f);
    }
}
