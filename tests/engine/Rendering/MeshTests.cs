/*
 * Checks the data that meshes derive from their positions, how parts are combined and how a
 * skinned mesh is posed. The tests start from the triangle of the fixtures, which faces -z, so
 * directions and sizes can be worked out by hand. The skinning test binds a template first and
 * then copies it, to show that the copy has bones of its own.
 */
using static Vantorel.Tests.RenderingFixtures;

namespace Vantorel.Tests;

public sealed class MeshTests
{
    [Fact]
    public void NormalsTangentsAndBoundsFollowThePositionsHoweverSmall()
    {
        var mesh = Triangle();
        Near.Equal(new Vector3(1, 1, 0), mesh.Bounds.Size);

        // Edges of 1e-4 give a cross product of 1e-8, which a coarse cut-off for empty triangles
        // would drop. The bounds were read above, so a stale cached value would show here.
        mesh.Positions.Set([Vector3.Zero, Vector3.Forward * 1e-4f, Vector3.Right * 1e-4f]);
        mesh.RecalculateNormals();
        mesh.RecalculateTangents();

        Near.Equal(Vector3.Up, mesh.Normals[1]);
        Near.Equal(Vector3.Right, mesh.Tangents[1].XYZ);
        Near.Equal(new Vector3(1, 0, 1), mesh.Bounds.Size * 1e4f);
    }

    [Fact]
    public void CombiningPosesAndTintsThePartsAndKeepsMirroredOnesFacingOut()
    {
        var part = Triangle();
        part.RecalculateNormals();

        var mesh = Mesh.Combine(
            [new(part, Matrix4x4.CreateTranslation(0, 5, 0)), new(part, Matrix4x4.CreateScale(2, 1, -1), Color.Red)]);

        Near.Equal(new Vector3(2, 6, 0), mesh.Bounds.Size);
        Assert.Equal<PackedColor>([Color.White, Color.Red], [mesh.Colors[0], mesh.Colors[5]]);
        Near.Equal(Vector3.Forward, mesh.Normals[4]);
        mesh.RecalculateNormals();
        Near.Equal(Vector3.Back, mesh.Normals[1]);
        // These normals come from the winding, so vertex 4 faces forward only if combining
        // reversed the mirrored part's triangles.
        Near.Equal(Vector3.Forward, mesh.Normals[4]);
    }

    [Fact]
    public void ACopyOfASkinnedObjectFollowsItsOwnBonesAndBlendShapes()
    {
        using var game = new HeadlessGame();
        var mesh = Triangle();
        mesh.Skin.Set([SkinWeights.Of(0), SkinWeights.Of(1), SkinWeights.Between(0, 1, 0.5f)]);
        mesh.BlendShapes.Add(new BlendShape("Dent", [Vector3.Forward, default, default]));
        var template = Template("Arm").At(3, 0, 0).With(
            new SkinnedRenderer { Mesh = mesh }.As(out var authored), Node("Hand").At(0, 1, 0).As(out var hand));
        authored.Bind(template.Transform, hand.Transform);
        var skin = Scene.Copy(template).Get<SkinnedRenderer>()!;
        var posed = new Mesh();

        skin.Bones[1].Position += new Vector3(0, 10, 0);
        skin.SetBlendWeight(0, 50);
        skin.Bake(posed);

        // Baked positions are in the object's own space, without its x of 3. Weight 50 gives half
        // the dent, vertex 1 follows the hand up by 10, and vertex 2, tied to it by half, by 5.
        Near.Equal(new Vector3(0, 0, 0.5f), posed.Positions[0]);
        Near.Equal(new Vector3(0, 11, 0), posed.Positions[1]);
        Near.Equal(new Vector3(1, 5, 0), posed.Positions[2]);
        Assert.True(skin.Bounds.Contains(new Vector3(3, 11, 0)));
        Assert.False(authored.Bounds.Contains(new Vector3(3, 11, 0)));
    }
}
