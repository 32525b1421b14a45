/*
 * Stores the particles and advances them by a frame. The living ones fill the first Count slots of
 * an array that only grows, oldest first unless WriteParticles gave another order; whatever lies
 * beyond Count is stale. Simulate moves them, drops the spent ones, emits new ones and then
 * reports crossings and hits. Crossings are kept as indices into the array, so whatever shifts
 * particles must also forget them.
 */
namespace Vantorel.Engine;

public sealed partial class ParticleSystem
{
    private const int FirstCapacity = 16;

    [Transient] private Particle[] _particles = [];

    /// <summary>How many particles are alive, those emitted a moment ago and hidden ones included.</summary>
    [field: Transient]
    public int Count { get; private set; }

    private Span<Particle> Living => _particles.AsSpan(0, Count);

    /// <summary>Emits at once, from where the object is now, as many as <see cref="MaxParticles"/> leaves room for.</summary>
    public void Emit(int count) => Emit(default, count);

    public void Emit(in ParticleOverrides overrides, int count = 1)
    {
        // A shape that yields no position still uses up one of the count, so fewer may appear than
        // were asked for.
        for (var i = 0; i < count && Count < MaxParticles; i++)
            TryEmitOne(overrides);
    }

    /// <summary>Copies as many particles as fit into a buffer, oldest first, and says how many that was.</summary>
    public int ReadParticles(Span<Particle> buffer)
    {
        var count = Math.Min(Count, buffer.Length);
        Living[..count].CopyTo(buffer);
        return count;
    }

    /// <summary>Replaces all the particles, keeping their order.</summary>
    public void WriteParticles(ReadOnlySpan<Particle> particles)
    {
        Reserve(particles.Length);
        particles.CopyTo(_particles);
        // With an unchanged count the recorded indices still point at the same slots, so a hook
        // may rewrite particles without losing its crossings.
        if (particles.Length != Count)
            ForgetCrossings();
        Count = particles.Length;
        _reach = null;
        RemoveSpent();
    }

    internal void Simulate()
    {
        var position = Owner.Transform.Position;
        var travel = position - _lastPosition;
        // Updated before the early return, so that distance covered while paused does not count as
        // travel and burst out on resuming.
        _lastPosition = position;
        var seconds = (UsesRealTime ? Clock.RealDelta : Clock.Delta) * SimulationSpeed;
        // Written as a negated comparison so that NaN is turned away along with zero and negative
        // time.
        if (IsPaused || !(seconds > 0) || (Count == 0 && _state == RunState.Stopped))
            return;

        _reach = null;
        // Moving comes before emitting because EmitByRates ages and flies its own newcomers; the
        // other order would move them twice. Removing first also frees room under MaxParticles.
        Move(seconds);
        RemoveSpent();
        if (_state == RunState.Emitting)
            AdvanceRun(seconds, travel);
        if (_state == RunState.Ending && Count == 0)
            _state = RunState.Stopped;
        ReportCrossings();
        ReportHits();
    }

    private bool TryEmitOne(in ParticleOverrides overrides)
    {
        var scatter = ParticleSimulation.Scatter;
        if (Count >= MaxParticles || !Shape.TryDraw(scatter, out var position, out var direction))
            return false;

        // Only rotation is applied to the direction, so the object's scale does not change the
        // speed. An overriding position skips this conversion and must already be in simulation
        // space.
        if (Space == ParticleSpace.World)
            (position, direction) = (Owner.Transform.PointToWorld(position), Owner.Transform.Rotation * direction);

        _reach = null;
        Reserve(Count + 1);
        _particles[Count++] = new Particle
        {
            Position = overrides.Position ?? position,
            Velocity = direction * StartSpeed.Draw(scatter),
            Rotation = DrawAngles(StartRotation, scatter),
            Spin = DrawAngles(Spin, scatter),
            StartColor = StartColor.Draw(scatter),
            StartSize = overrides.StartSize ?? StartSize.Draw(scatter),
            StartLifetime = StartLifetime.Draw(scatter),
        };
        return true;
    }

    /// <summary>
    /// Draws three independent angles, then multiplies by SpinAxes so that an axis set to 0 does
    /// not turn.
    /// </summary>
    private Vector3 DrawAngles(ParticleValue degrees, Scatter scatter) =>
        SpinAxes * new Vector3(degrees.Draw(scatter), degrees.Draw(scatter), degrees.Draw(scatter));

    private void Reserve(int count)
    {
        // Growth at least doubles: needing 17 with 16 slots gives 32, needing 100 gives 100.
        // Resizing replaces the array, so a span or ref taken earlier no longer reaches the live
        // particles.
        if (count > _particles.Length)
            Array.Resize(ref _particles, Math.Max(count, Math.Max(FirstCapacity, 2 * _particles.Length)));
    }

    private void Move(float seconds)
    {
        // Local-space velocities turn with the object, so world down is brought into its frame to
        // keep gravity vertical when it tilts.
        var down = Space == ParticleSpace.World ? Vector3.Down : Owner.Transform.Rotation.Inverted * Vector3.Down;
        var fall = down * Gravity * seconds;
        // Exponential decay makes drag independent of the frame rate: two steps of 0.5 seconds
        // slow a particle exactly as much as one of 1.
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in Living)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + fall;
            Fly(ref particle, seconds);
            particle.Rotation += particle.Spin * (seconds * (SpinOverLife?.Evaluate(particle.Life) ?? 1));
        }
    }

    private void RemoveSpent()
    {
        if (KeepsParticles)
            return;

        // Compacts in place and keeps the order: if slots 1 and 3 of five are spent, 0, 2 and 4
        // move to 0, 1 and 2. The write index never passes the read index, so no unread particle
        // is overwritten.
        var kept = 0;
        foreach (ref readonly var particle in Living)
        {
            if (particle.Age < particle.StartLifetime)
                _particles[kept++] = particle;
        }

        if (kept < Count)
            ForgetCrossings();
        Count = kept;
    }
}
