/*
 * Draws the living particles and measures the box that encloses them. Submit settles the mesh,
 * material and viewing plane once per call, then turns each visible particle into a pose and a
 * colour, handed over in batches. Squares are laid out directly in world space by TurnedPose or
 * StretchedPose, while mesh particles get a simulation-space pose multiplied by the object's
 * matrix. Code that changes the particles must set _reach to null, or Bounds goes on answering
 * from the old measurement.
 */
namespace Vantorel.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>The part of its life after which a flat particle with no <see cref="ColorOverLife"/> begins to fade.</summary>
    private const float FadeStart = 0.6f;

    private const int InstancesPerBatch = 128;

    /// <summary>The box around the particles in simulation space; null until asked for after a change.</summary>
    [Transient] private Bounds? _reach;

    [Transient] private Mesh? _square;

    public override Bounds Bounds
    {
        get
        {
            if (Count == 0)
                return new Bounds(Owner.Transform.Position, default);
            // Because the box is cached in simulation space and transformed on each read, an
            // object that moves with local-space particles needs no new measurement.
            _reach ??= MeasureReach();
            return _reach.Value.Transformed(SimulationToWorld);
        }
    }

    private protected override Material DefaultMaterial =>
        Style == ParticleStyle.Mesh ? SharedMaterials.Lit(Color.White) : ParticleMaterials.SoftDisc;

    private Matrix4x4 SimulationToWorld => Space == ParticleSpace.World ? Matrix4x4.Identity : Owner.Transform.LocalToWorld;

    protected override void Submit(DrawList list)
    {
        if (Count == 0)
            return;

        // Every style but Mesh shares one quad, made the first time it is needed and kept in
        // _square.
        var mesh = Style == ParticleStyle.Mesh ? _mesh : _square = _square.OrNull() ?? Shapes.Quad();
        var material = Material ?? DefaultMaterial;
        var toWorld = SimulationToWorld;
        // World-space sizes are already in world units. In local space squares take only the X
        // scale, so an uneven scale cannot skew them; meshes get the whole scale through toWorld
        // instead.
        var scale = Space == ParticleSpace.World ? 1 : MathF.Abs(Owner.Transform.WorldScale.X);
        var camera = list.Camera.Owner.Transform;
        var view = Style == ParticleStyle.Flat
            ? new View(Vector3.Right, Vector3.Forward, Eye: null)
            : new View(camera.Right, camera.Up, list.Camera.IsOrthographic ? null : camera.Position);

        // One stack buffer serves the whole loop and is overwritten after each full batch. With
        // 300 visible particles, two batches of 128 go out inside the loop and the last 44 after
        // it; with 256, the final slice is empty.
        Span<DrawInstance> batch = stackalloc DrawInstance[InstancesPerBatch];
        var filled = 0;
        foreach (ref readonly var particle in Living)
        {
            // A particle with no lifetime is hidden, yet it still counts in Count and in the
            // measured box.
            if (particle.StartLifetime <= 0)
                continue;

            var size = SizeOf(particle);
            var pose = Style switch
            {
                ParticleStyle.Mesh => MeshPose(particle, size) * toWorld,
                ParticleStyle.Stretched => StretchedPose(particle, size * scale, toWorld, view),
                _ => TurnedPose(particle, size * scale, toWorld, view),
            };
            batch[filled++] = new DrawInstance(pose, ColorOf(particle));
            if (filled == batch.Length)
            {
                list.Add(mesh, material, batch);
                filled = 0;
            }
        }

        list.Add(mesh, material, batch[..filled]);
    }

    private float SizeOf(in Particle particle) => particle.StartSize * (SizeOverLife?.Evaluate(particle.Life) ?? 1);

    private Color ColorOf(in Particle particle)
    {
        if (ColorOverLife is not null)
            return particle.StartColor * ColorOverLife.Evaluate(particle.Life);
        // The default fade runs backwards from 1 to FadeStart: at life 0.6 the factor is 1, at 0.8
        // it is 0.5 and at 1 it is 0. Kept particles are exempt, since they stay at the end of
        // their life and would remain invisible.
        return Style == ParticleStyle.Mesh || KeepsParticles
            ? particle.StartColor
            : particle.StartColor.WithAlpha(particle.StartColor.A * Scalar.InverseMix(1, FadeStart, particle.Life));
    }

    private static Matrix4x4 MeshPose(in Particle particle, float size) =>
        Matrix4x4.FromPose(particle.Position, Quaternion.FromEuler(-particle.Rotation), new Vector3(size));

    private static Matrix4x4 TurnedPose(in Particle particle, float size, in Matrix4x4 toWorld, in View view)
    {
        // SinCosPi counts in half turns, hence the division by 180. At 90 degrees sin is 1 and cos
        // 0, so across becomes minus Up and along becomes Right, a clockwise quarter turn.
        var (sin, cos) = float.SinCosPi(particle.Rotation.Z / 180);
        var (across, along) = (view.Right * cos - view.Up * sin, view.Up * cos + view.Right * sin);
        return SquarePose(Vector3.Transform(particle.Position, toWorld), across, along, size, size);
    }

    private Matrix4x4 StretchedPose(in Particle particle, float size, in Matrix4x4 toWorld, in View view)
    {
        var position = Vector3.Transform(particle.Position, toWorld);
        var ahead = view.Eye is { } eye ? (position - eye).Normalized : Vector3.Cross(view.Right, view.Up);
        // Age caps the streak so that a new particle does not trail back past its birthplace: at
        // speed 10 with Stretch 0.05, one aged 0.02 gets 0.2 units, not 0.5.
        var streak = Vector3.TransformNormal(particle.Velocity, toWorld).ProjectOnPlane(ahead) * MathF.Min(Stretch, particle.Age);
        var along = streak.IsNearZero ? view.Up : streak.Normalized;
        // Moving the centre back by half the streak leaves the front edge where an unstretched
        // square would have it, so all the extra length trails behind.
        return SquarePose(position - streak / 2, Vector3.Cross(along, ahead), along, size, size + streak.Length());
    }

    private static Matrix4x4 SquarePose(Vector3 center, Vector3 across, Vector3 along, float width, float height) =>
        Matrix4x4.Create(new(across * width, 0), new(along * height, 0), new(Vector3.Cross(across, along), 0), new(center, 1));

    private Bounds MeasureReach()
    {
        // The limits start inside out so that the first particle replaces both. This relies on
        // Count being above zero, which Bounds checks first.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        // The radius must hold at any rotation. A mesh may sit away from its origin, so its
        // centre's distance is added to its extents; a unit square reaches only about 0.71 from
        // its middle, so 1 is enough.
        var radius = Style == ParticleStyle.Mesh && _mesh.Exists()
            ? _mesh.Bounds.Center.Length() + _mesh.Bounds.Extents.Length()
            : 1;
        foreach (ref readonly var particle in Living)
        {
            // The full Stretch is used without the age cap, so the box may be too large for young
            // particles but not too small.
            var streak = Style == ParticleStyle.Stretched ? particle.Velocity.Length() * Stretch : 0;
            var margin = new Vector3(MathF.Abs(SizeOf(particle)) * radius + streak);
            (min, max) = (Vector3.MinNumber(min, particle.Position - margin), Vector3.MaxNumber(max, particle.Position + margin));
        }

        return Bounds.FromMinMax(min, max);
    }

    /// <summary>The plane that squares lie in, and where they are seen from; null for a camera without perspective.</summary>
    private readonly record struct View(Vector3 Right, Vector3 Up, Vector3? Eye);
}
