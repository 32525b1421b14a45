namespace Vantorel.Kit;

/// <summary>
/// Models the body below the head as one closed skin: rings up the trunk, whose lowest forks into the legs, and a hole in each
/// side from which an arm grows. Smoothing shrinks the rings by about a seventh.
/// </summary>
internal static class BodyCage
{
    private const int TrunkSides = 8;
    private const int LimbSides = 6;

    /// <summary>The index of the ring at the armpits; the arms' holes lie between it and the next.</summary>
    private const int Armpits = 2;

    private static readonly Ring[] Trunk =
    [
        new(0.55f, 0.305f, 0.225f, 0, 0, BodyPart.Trousers),
        new(0.69f, 0.325f, 0.275f, 0.015f, 0.2f, BodyPart.Shirt),
        new(0.88f, 0.272f, 0.235f, 0.005f, 0.9f, BodyPart.Shirt),
        new(1.08f, 0.235f, 0.185f, 0, 1, BodyPart.Shirt),
        new(1.17f, 0.12f, 0.11f, 0, 1, BodyPart.Skin),
    ];

    private static readonly Ring[] Leg =
    [
        new(0.44f, 0.142f, 0.155f, 0, 0.05f, BodyPart.Trousers),
        new(0.33f, 0.126f, 0.135f, 0, 0.55f, BodyPart.Trousers),
        new(0.18f, 0.108f, 0.112f, 0, 1.15f, BodyPart.Trousers),
        new(0.135f, 0.145f, 0.215f, 0.062f, 2, BodyPart.Shoes),
        new(-0.008f, 0.152f, 0.225f, 0.062f, 2, BodyPart.Shoes),
    ];

    private static readonly Ring[] Arm =
    [
        new(0.1f, 0.102f, 0.105f, 0, 0.05f, BodyPart.Shirt),
        new(0.2f, 0.09f, 0.092f, 0, 0.5f, BodyPart.Shirt),
        new(0.35f, 0.082f, 0.084f, 0, 1.1f, BodyPart.Shirt),
        new(0.405f, 0.125f, 0.132f, 0.005f, 1.9f, BodyPart.Skin),
        new(0.575f, 0.112f, 0.12f, 0, 2, BodyPart.Skin),
    ];

    public static Cage Build()
    {
        var cage = new Cage();
        int[][] rings = [.. Trunk.Select(ring => AddTrunkRing(cage, ring))];
        for (int level = 0; level < rings.Length - 1; level++)
        {
            for (int i = 0; i < TrunkSides; i++)
            {
                if (level != Armpits || i % 4 is 0 or 3)
                    Join(cage, rings[level + 1], rings[level], i, Trunk[level].Part, isMirrored: true);
            }
        }

        int neck = cage.Add(Vector3.Up * Trunk[^1].Along, Bone.Chest, Bone.Head, 0.5f);
        for (int i = 0; i < TrunkSides; i += 2)
            cage.Quads.Add(new([neck, rings[^1][i], rings[^1][i + 1], rings[^1][(i + 2) % TrunkSides]], BodyPart.Skin));

        int crotch = cage.Add(new Vector3(0, 0.46f, 0), Bone.Hips, Bone.Hips, 0);
        foreach (int side in (int[])[-1, 1])
        {
            int At(int level, int i) => rings[level][Scalar.WrapIndex(side * i, TrunkSides)];
            int[] hip = [At(0, 0), At(0, 1), At(0, 2), At(0, 3), At(0, 4), crotch];
            int[] shoulder =
                [At(Armpits + 1, 1), At(Armpits + 1, 2), At(Armpits + 1, 3), At(Armpits, 3), At(Armpits, 2), At(Armpits, 1)];
            GrowLeg(cage, hip, side);
            GrowArm(cage, shoulder, side);
        }

        return cage;
    }

    /// <summary>From the front round by the right side.</summary>
    private static int[] AddTrunkRing(Cage cage, Ring ring) =>
    [
        .. Enumerable.Range(0, TrunkSides).Select(i =>
            cage.Add(ring.PointAt(360f * i / TrunkSides) + Vector3.Up * ring.Along, Bone.Hips, Bone.Chest, ring.Chain)),
    ];

    private static void GrowLeg(Cage cage, int[] hip, int side)
    {
        Bone thigh = side < 0 ? Bone.LeftThigh : Bone.RightThigh;
        foreach (int point in hip[1..4])
            Lend(cage.Points[point], Bone.Hips, thigh, 0.4f);
        Grow(cage, hip, side, thigh, Leg, firstAngle: -30, (ring, point) =>
            point + new Vector3(side * Skeleton.LegSpread, ring.Along, 0));
    }

    private static void GrowArm(Cage cage, int[] shoulder, int side)
    {
        Bone arm = side < 0 ? Bone.LeftArm : Bone.RightArm;
        foreach (int point in shoulder[..3])
            Lend(cage.Points[point], Bone.Chest, arm, 0.2f);
        Matrix4x4 pose = Skeleton.ModelledPose(arm);
        Grow(cage, shoulder, side, arm, Arm, firstAngle: 30, (ring, point) =>
            Vector3.Transform(point + Vector3.Down * ring.Along, pose));
    }

    /// <summary>Draws a limb out of a hole, ring by ring, and closes its end.</summary>
    private static void Grow(
        Cage cage, int[] hole, int side, Bone first, Ring[] rings, float firstAngle, Func<Ring, Vector3, Vector3> place)
    {
        int[] previous = hole;
        foreach (Ring ring in rings)
        {
            int link = Math.Min((int)ring.Chain, 1);
            int[] next = new int[LimbSides];
            for (int i = 0; i < LimbSides; i++)
            {
                Vector3 point = ring.PointAt(side * (firstAngle + 360f * i / LimbSides));
                next[i] = cage.Add(place(ring, point), first + link, first + link + 1, ring.Chain - link);
            }

            for (int i = 0; i < LimbSides; i++)
                Join(cage, previous, next, i, ring.Part, isMirrored: side > 0);
            previous = next;
        }

        AddQuad(cage, [previous[0], previous[1], previous[2], previous[3]], rings[^1].Part, side > 0);
        AddQuad(cage, [previous[3], previous[4], previous[5], previous[0]], rings[^1].Part, side > 0);
    }

    private static void Join(Cage cage, int[] from, int[] to, int i, BodyPart part, bool isMirrored)
    {
        int next = (i + 1) % from.Length;
        AddQuad(cage, [from[i], from[next], to[next], to[i]], part, isMirrored);
    }

    private static void AddQuad(Cage cage, int[] corners, BodyPart part, bool isMirrored)
    {
        if (isMirrored)
            Array.Reverse(corners);
        cage.Quads.Add(new(corners, part));
    }

    private static void Lend(Cage.Point point, Bone from, Bone to, float share)
    {
        point.Shares[(int)from] -= share;
        point.Shares[(int)to] += share;
    }

    /// <param name="Along">Height above the ground; for an arm, distance from the shoulder.</param>
    /// <param name="Chain">Which bone moves it: 0 is the first of its chain, 0.5 half that and half the next, and so on.</param>
    /// <param name="Part">What covers the band above a trunk ring, or the band that ends at a limb ring.</param>
    private sealed record Ring(float Along, float HalfWidth, float HalfDepth, float Forward, float Chain, BodyPart Part)
    {
        public Vector3 PointAt(float degreesFromFront)
        {
            var (sin, cos) = MathF.SinCos(Scalar.Radians(degreesFromFront));
            return new Vector3(HalfWidth * sin, 0, Forward + HalfDepth * cos);
        }
    }
}
