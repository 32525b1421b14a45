/*
 * Makes what is seen of the sword: a ring for its reach, a whirl for the power slash, a crescent
 * trail and two kinds of clippings. Ring and Whirl are flat particles whose textures Round paints
 * from a function of radius and turn, with Band to shape the opacity. Trail lays a fading streak
 * on a mesh from Crescent. Burst and Stream each take a new system from Clippings and differ in
 * how it emits.
 */
namespace Vantorel.Games.Brakka;

/// <summary>What shows the reach of the sword and what it does.</summary>
internal static class SlashEffects
{
    private const int TrailSegments = 16;
    private const float TrailDegrees = 190;
    private const float TrailRadius = 1.45f;
    private const int RingDashes = 12;
    private const int AboveTheLawn = 10;

    /// <summary>A dashed circle, one unit across until the game scales it.</summary>
    public static SceneObject Ring()
    {
        // Each twelfth of a turn, 30 degrees, is white for its first half and blue for the rest.
        var dashes = Stock.Of(static () => Round(static (radius, turn) =>
            (Scalar.Wrap(turn * RingDashes, 1) < 0.5f ? Color.White : Palette.Blue).WithAlpha(Band(radius, 0.92f, 0.99f))));
        return Node("Ring").At(0, -0.3f, 0).With(
            new ParticleSystem
            {
                Material = dashes, Style = ParticleStyle.Flat, Space = ParticleSpace.Local, KeepsParticles = true,
                MaxParticles = 1, StartSpeed = 0, StartSize = 1, Spin = 25, SortingOrder = AboveTheLawn,
            },
            new ParticleSystemEmit { DefaultEmitCount = 1, AddToDictionary = false });
    }

    /// <summary>The whirl of a power slash, which the game sizes.</summary>
    public static SceneObject Whirl(string id, Color color) => Node(id).With(
        new ParticleSystem
        {
            Material = Stock.Of(static () => Round(static (radius, turn) =>
            {
                // Two arms, each growing over half a turn: at along 0.5 the opacity peaks at 0.5
                // and the inner edge lies at 0.77, while near 1 they approach 1 and 0.57.
                var along = Scalar.Wrap(turn * 2, 1);
                return Color.White.WithAlpha(along * Band(radius, 0.97f - 0.4f * along, 0.99f));
            })),
            Style = ParticleStyle.Flat, StartColor = color, StartSpeed = 0, StartLifetime = 0.36f, StartRotation = (0, 360),
            Spin = -1100, SizeOverLife = Curve.EaseOut(0.6f, 1), SortingOrder = AboveTheLawn,
        },
        new ParticleSystemEmit { ID = id, DefaultEmitCount = 1 });

    /// <summary>A crescent about +x, along which its texture's offset slides a streak.</summary>
    public static SceneObject Trail(bool isLeftward)
    {
        var streak = Stock.Of(static () =>
        {
            var fade = Texture.Paint(32, 1, uv => Color.White.WithAlpha(Scalar.InverseMix(0.05f, 0.8f, uv.X) * 0.9f));
            // Without clamping, a sliding offset would bring the bright end in again beside the
            // faint one.
            fade.Wrap = TextureWrap.Clamp;
            return OverTheGrass(fade);
        });
        return Node("Trail").At(0, 0.5f, 0).With(Look(Stock.Of(isLeftward, static left => Crescent(left ? 1 : -1)), streak));
    }

    /// <summary>The template of one handful of clippings.</summary>
    public static ParticleSystemEmit Burst()
    {
        var clippings = Clippings();
        (clippings.Loops, clippings.Bursts) = (false, [new(7)]);
        // A clipping lives 0.95 seconds at most, so it is gone before BrakkaGrassController
        // destroys a burst after BurstSeconds.
        return Template("Clippings").With(clippings, new ParticleSystemEmit { AddToDictionary = false })
            .Require<ParticleSystemEmit>();
    }

    /// <summary>Clippings that fly for as long as the cutting lasts, where bursts are switched off.</summary>
    public static SceneObject Stream()
    {
        // The system does not play when enabled. UpdateStream in BrakkaGrassController starts and
        // stops it, having found it by StreamID.
        var clippings = Clippings();
        clippings.Rate = 90;
        return Node("Stream").At(0.8f, 0, 0).With(clippings, new ParticleSystemEmit { ID = BrakkaGrassController.StreamID });
    }

    private static ParticleSystem Clippings() => new()
    {
        Mesh = Stock.Of(static () => Shapes.Extrude([new(-0.07f, -0.2f), new(0, 0.25f), new(0.07f, -0.2f)], 0.02f)),
        PlaysWhenEnabled = false, CastsShadows = false, Shape = EmitterShape.Cone(40, 0.3f).Pointing(Vector3.Up),
        StartLifetime = (0.6f, 0.95f), StartSpeed = (5, 9), StartSize = (0.8f, 1.3f), Gravity = 14, Drag = 1.5f,
        StartRotation = (0, 360), Spin = (-500, 500), SpinAxes = Vector3.One, SizeOverLife = Curve.Lines((0.7f, 1), (1, 0)),
    };

    /// <summary>
    /// The product of a rising and a falling edge, each 0.015 wide. For 0.92 and 0.99 it climbs
    /// from 0 at 0.905 to 1 at 0.92, and drops from 1 at 0.975 to 0 at 0.99.
    /// </summary>
    private static float Band(float radius, float inner, float outer) =>
        Scalar.InverseMix(inner - 0.015f, inner, radius) * Scalar.InverseMix(outer, outer - 0.015f, radius);

    /// <param name="colorAt">Takes the distance from the middle and the share of a turn, both from 0 to 1.</param>
    private static Material Round(Func<float, float, Color> colorAt)
    {
        var texture = Texture.Paint(192, 192, uv =>
        {
            // Moves the middle of the texture to the origin. The corners lie about 1.41 away, so
            // colorAt also gets distances above 1 and has to be transparent there. The turn starts
            // at -x, and +x is 0.5.
            var offset = uv * 2 - Vector2.One;
            return colorAt(offset.Length(), MathF.Atan2(offset.Y, offset.X) / MathF.Tau + 0.5f);
        });
        return OverTheGrass(texture);
    }

    private static Material OverTheGrass(Texture texture) =>
        new(Shader.Unlit) { Texture = texture, Blending = Blending.Transparent, IsTwoSided = true, TestsDepth = false };

    /// <summary>
    /// Sweeps 190 degrees centred on +x, and a sense of -1 runs the other way, so the streak does
    /// too. The width is 0 at both ends and peaks at 0.5 where share squared is 0.5, at a share of
    /// about 0.71, which puts the thick part past the middle.
    /// </summary>
    private static Mesh Crescent(float sense)
    {
        var (positions, uvs, triangles) = (new List<Vector3>(), new List<Vector2>(), new List<int>());
        for (var step = 0; step <= TrailSegments; step++)
        {
            var share = (float)step / TrailSegments;
            var outward = Vector2.Right.Rotated((share - 0.5f) * TrailDegrees * sense).X0Y;
            positions.AddRange(outward * TrailRadius, outward * (TrailRadius - 0.5f * float.SinPi(share * share)));
            uvs.AddRange(new(share, 0), new(share, 1));
            // Even indices are the outer edge and odd ones the inner, so step 1 gives 0, 2, 1 and
            // 1, 2, 3. The winding flips with sense, and the two-sided material shows both.
            if (step > 0)
                triangles.AddRange(2 * step - 2, 2 * step, 2 * step - 1, 2 * step - 1, 2 * step, 2 * step + 1);
        }
        var mesh = new Mesh { Name = "Crescent" };
        mesh.Positions.Set(positions);
        mesh.Uvs.Set(uvs);
        mesh.Triangles.Set(triangles);
        return mesh;
    }
}
