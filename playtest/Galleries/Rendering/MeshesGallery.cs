/*
 * Shows meshes that are split, moved, skinned, morphed, drawn many times from a buffer, or used to
 * display a painted texture. Each exhibit has its own method, which prepares the data once and,
 * where it moves, leaves the rest to a callback run with the time in seconds. Those callbacks hold
 * on to the mesh, material or texture they change, so that state lives as long as the exhibit.
 */
namespace Vantorel.Playtest;

public sealed class MeshesGallery : Gallery
{
    private const int SwarmSize = 200;

    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Color Blue = Color.Hex("#2f8cf5");
    private static readonly Color Pink = Color.Hex("#f5488f");
    private static readonly Color Gold = Color.Hex("#ffb31f");

    public override string Description => "Sub-meshes, meshes that change, skinning, instancing and render textures.";

    protected override IEnumerable<SceneObject> Build() =>
    [
        Stage(eye: new(0, 17, -18), target: new(0, 0.3f, -0.2f), fieldOfView: 32),
        Grid(2, 3.2f, SubMeshes(), Waves(), Skinned(), Morphing(), Swarm(), Canvas()),
    ];

    /// <summary>
    /// Reads the whole triangle list before the split, then gives the first quarter to one material
    /// and the rest to the other. The cut must fall on a multiple of three indices: 600 would split
    /// into 150 and 450. The edit is made on a copy, apart from the mesh Shapes returned.
    /// </summary>
    private static SceneObject SubMeshes()
    {
        var mesh = Shapes.Torus(0.7f, 0.3f).Copy();
        var triangles = mesh.AllTriangles();
        mesh.SubMeshCount = 2;
        mesh.SubMesh(0).Set(triangles.AsSpan(0, triangles.Length / 4));
        mesh.SubMesh(1).Set(triangles.AsSpan(triangles.Length / 4));
        return Node("Sub-meshes").At(0, 0.3f, 0).With(Look(mesh, Material.Lit(Pink), Material.Lit(Gold)));
    }

    private static SceneObject Waves()
    {
        var mesh = Shapes.Plane(2, 2, cells: 16).Copy();
        return Node("Changed each frame").At(0, 0.3f, 0).With(Look(mesh, Blue), Motion.Of((_, seconds) =>
        {
            // Height depends on distance from the middle minus time, so rings run outwards at 4 /
            // 6, about 0.67 units a second. The normals must follow, or the light would still fall
            // as on a flat plane.
            foreach (ref var position in mesh.Positions.Edit())
                position.Y = 0.15f * MathF.Sin(6 * position.XZ.Length() - 4 * seconds);
            mesh.RecalculateNormals();
        }));
    }

    private static SceneObject Skinned()
    {
        // Eleven rings from height 0 to 2, spaced 0.2 apart, give the tube enough rows to bend
        // smoothly.
        var mesh = Shapes.Tube([.. Enumerable.Range(0, 11).Select(ring => Vector3.Up * ring / 5)], 0.3f, 0.15f, sides: 12);
        // Below 0.5 a vertex follows bone 0, above 1.5 bone 1, and between them it shares both: at
        // height 1, the elbow, half and half.
        mesh.Skin.Set(Array.ConvertAll(mesh.Positions.ToArray(), at => SkinWeights.Between(0, 1, Scalar.Clamp01(at.Y - 0.5f))));
        var exhibit = Node("Skinned").With(
            new SkinnedRenderer { Mesh = mesh, Material = Material.Lit(Pink) }.As(out var skin),
            Node("Elbow").At(0, 1, 0).As(out var elbow)
                .With(Motion.Of((bone, seconds) => bone.Turned(roll: 70 * MathF.Sin(seconds)))));
        // The order sets the bone numbers used in the weights: the exhibit is 0 and the elbow 1.
        // It waits until the exhibit exists, as its transform is one of the bones.
        skin.Bind(exhibit.Transform, elbow.Transform);
        return exhibit;
    }

    private static SceneObject Morphing()
    {
        var mesh = Shapes.Sphere(0.6f).Copy();
        // Moves points sideways in proportion to their distance from the axis. At height -0.5 the
        // factor is 0.6 * 1.5 = 0.9, which widens the base; at 0.5 it is -0.6, which narrows the
        // top; at 0.1 nothing moves.
        var offsets = Array.ConvertAll(mesh.Positions.ToArray(), at => at.WithY(0) * (0.1f - at.Y) * 1.5f);
        mesh.BlendShapes.Add(new BlendShape("Pear", offsets));
        return Node("Blend shape").At(0, 0.6f, 0).With(
            new SkinnedRenderer { Mesh = mesh, Material = Material.Lit(Gold) }.As(out var skin),
            Motion.Of((_, seconds) => skin.SetBlendWeight(0, BlendShape.FullWeight * Scalar.Bounce(seconds / 2, 1))));
    }

    /// <summary>
    /// No object stands for a single cube. The buffer holds a position and a fourth number from
    /// 0.08 to 0.18 per cube, and the callback draws them together, passing the owner's position
    /// along. SwarmSize both sizes the buffer and sets the draw count, so the two agree. The bounds
    /// reach 1 from the centre, beyond the 0.8 at which the cubes lie.
    /// </summary>
    private static SceneObject Swarm()
    {
        var scatter = new Scatter(1);
        var places = new InstanceBuffer();
        foreach (ref var place in places.Elements.Edit(SwarmSize))
            place = new Vector4(scatter.OnSphere * 0.8f, scatter.Range(0.08f, 0.18f));
        var (cube, material) = (Shapes.Box(), new Material(Shader.Named("Gallery/Swarm")) { Color = Blue });
        material.SetBuffer("places", places);
        return Node("From a buffer").At(0, 0.9f, 0).With(Motion.Of((owner, _) =>
        {
            material.SetVector("_Center", new Vector4(owner.Transform.Position, 0));
            Drawing.Repeat(cube, 0, material, SwarmSize, new Bounds(owner.Transform.Position, new Vector3(2)));
        }));
    }

    private static SceneObject Canvas()
    {
        var picture = new RenderTexture(128, 128);
        // Opaque within 0.3 of the middle and clear from 0.4, with a soft rim: a distance of 0.35
        // gives one half.
        var dab = Texture.Paint(32, 32, uv =>
            Color.White.WithAlpha(Scalar.InverseMix(0.4f, 0.3f, Vector2.Distance(uv, Middle))));
        // The brush shrinks the dab to a sixth of the picture. Clamping repeats its clear border
        // over the remainder, where tiling would paint a grid of dabs.
        dab.Wrap = TextureWrap.Clamp;
        var brush = new Material(Shader.Unlit) { Texture = dab, TextureScale = new(6), Blending = Blending.Transparent };
        // Cleared once, outside the callback, so that the strokes pile up from frame to frame.
        picture.Clear(Color.White);
        return Node("Render texture").At(0, 0.02f, 0).With(
            Look(Shapes.Plane(2, 2), new Material(Shader.Lit) { Texture = picture }),
            Motion.Of((_, seconds) =>
            {
                // Traces a figure of eight between 0.15 and 0.85, inside the picture. The offset
                // brings the dab's middle to that point: at centre 0.5 it is 0.5 - 3 = -2.5, and
                // 0.5 * 6 - 2.5 is 0.5 again.
                var center = Middle + 0.35f * new Vector2(MathF.Sin(3 * seconds), MathF.Sin(6 * seconds));
                (brush.Color, brush.TextureOffset) = (Color.FromHsv(seconds / 2 % 1, 0.7f, 1), Middle - center * 6);
                picture.DrawQuad(brush);
            }));
    }
}
