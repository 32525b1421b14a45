/*
 * Builds the skinned body mesh for a detail and an outfit on first request, then hands out the
 * cached one. A new outfit reuses the uncoloured parts of its detail, so it costs only a merge and
 * a colouring in Dress, while a new detail also refines the cage and cuts it up by body part.
 * Callers receive the cached mesh itself, so a change to it shows on every figure that uses it.
 */
namespace Vantorel.Kit;

/// <summary>The character's skin, made once for each level of detail and outfit.</summary>
internal static class BodyMesh
{
    private static readonly Dictionary<(Detail, Outfit), Mesh> Meshes = [];
    private static readonly Dictionary<Detail, Mesh[]> Parts = [];

    public static Mesh Of(Detail detail, Outfit outfit)
    {
        if (Meshes.TryGetValue((detail, outfit), out Mesh? known))
            return known;
        if (!Parts.TryGetValue(detail, out Mesh[]? parts))
            Parts[detail] = parts = BuildParts(detail);
        return Meshes[(detail, outfit)] = Dress(parts, outfit);
    }

    /// <summary>
    /// The head, then the skin of each <see cref="BodyPart"/>. Parts meet in equal points, so only the colour changes.
    /// </summary>
    private static Mesh[] BuildParts(Detail detail)
    {
        // Each smoothing turns one quad into four, so a close-up body has four times the quads of
        // a normal one.
        Cage coarse = BodyCage.Build();
        var (cage, headSides) = detail switch
        {
            Detail.Crowd => (coarse.Shrunk(), 12),
            Detail.Normal => (coarse.Smoothed(), 22),
            _ => (coarse.Smoothed().Smoothed(), 48),
        };
        // Taken from the whole cage before it is cut, so the points doubled along a seam get equal
        // normals and the shading shows no crease.
        Vector3[] normals = cage.Normals();
        return [BuildHead(headSides), .. Enum.GetValues<BodyPart>().Select(part => CutOut(cage, normals, part))];
    }

    private static Mesh BuildHead(int sides)
    {
        Mesh head = Shapes.Sphere(1, sides).Copy();
        Vector3 centre = Skeleton.ModelledPose(Bone.Head).Translation + Skeleton.HeadCentre;
        // Must come before the positions are overwritten: dividing a sphere point by the radii
        // gives the normal of the stretched ellipsoid.
        head.Normals.Set([.. head.Positions.ToArray().Select(point => (point / Skeleton.HeadRadii).Normalized)]);
        head.Positions.Set([.. head.Positions.ToArray().Select(point => centre + point * Skeleton.HeadRadii)]);
        head.Skin.Edit(head.VertexCount).Fill(SkinWeights.Of((int)Bone.Head));
        return head;
    }

    private static Mesh CutOut(Cage cage, Vector3[] normals, BodyPart part)
    {
        int[][] quads = [.. cage.Quads.Where(quad => quad.Part == part).Select(quad => quad.Corners)];
        int[] points = [.. quads.SelectMany(corners => corners).Distinct()];
        // Renumbers cage points from 0 for this part: if its quads use points 7, 9 and 12, they
        // become vertices 0, 1 and 2.
        var places = points.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        var mesh = new Mesh();
        mesh.Positions.Set([.. points.Select(point => cage.Points[point].Position)]);
        mesh.Normals.Set([.. points.Select(point => normals[point])]);
        mesh.Skin.Set([.. points.Select(point => cage.Points[point].StrongestBones())]);
        mesh.Triangles.Set(
            [.. quads.SelectMany(c => (int[])[c[0], c[1], c[2], c[0], c[2], c[3]]).Select(point => places[point])]);
        return mesh;
    }

    private static Mesh Dress(Mesh[] parts, Outfit outfit)
    {
        // Runs in step with the parts, the head and then the BodyPart values in enum order, so a
        // change to that enum needs one here.
        PackedColor[] colors = [outfit.Skin, outfit.Skin, outfit.Shirt, outfit.Trousers, outfit.Shoes];
        var mesh = new Mesh { Name = "Character" };
        mesh.Positions.Set([.. parts.SelectMany(part => part.Positions.ToArray())]);
        mesh.Normals.Set([.. parts.SelectMany(part => part.Normals.ToArray())]);
        mesh.Skin.Set([.. parts.SelectMany(part => part.Skin.ToArray())]);
        mesh.Colors.Set([.. parts.SelectMany((part, i) => Enumerable.Repeat(colors[i], part.VertexCount))]);
        var triangles = new List<int>();
        int first = 0;
        foreach (Mesh part in parts)
        {
            // Part indices start at 0: after a head of 100 vertices, index 3 becomes 103.
            triangles.AddRange(part.Triangles.ToArray().Select(index => first + index));
            first += part.VertexCount;
        }

        mesh.Triangles.Set(triangles);
        mesh.BindPoses.Set([.. Skeleton.Bones.Select(FromModelledPose)]);
        return mesh;
    }

    private static Matrix4x4 FromModelledPose(Bone bone)
    {
        Matrix4x4.Invert(Skeleton.ModelledPose(bone), out Matrix4x4 inverse);
        return inverse;
    }
}
