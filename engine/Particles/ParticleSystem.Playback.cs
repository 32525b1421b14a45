namespace Vantorel.Engine;

public sealed partial class ParticleSystem
{
    private const float ShortestDuration = 0.01f;

    private enum RunState { Stopped, Emitting, Ending }

    [Transient] private RunState _state;
    [Transient] private float _runTime;

    /// <summary>The fraction of a particle that the rates have earned but not yet emitted.</summary>
    [Transient] private float _owed;

    [Transient] private Vector3 _lastPosition;

    /// <summary>
    /// True from <see cref="Play()"/> until it is stopped or paused, or the last particle of a single run is gone.
    /// </summary>
    public bool IsPlaying => _state != RunState.Stopped && !IsPaused;

    public bool IsStopped => _state == RunState.Stopped && !IsPaused;

    [field: Transient]
    public bool IsPaused { get; private set; }

    /// <summary>Plays this system and those below it.</summary>
    public void Play() => Play(withChildren: true);

    /// <summary>Resumes a paused system and starts one that is not emitting; one that is emitting just carries on.</summary>
    public void Play(bool withChildren) => Apply(withChildren, static system => system.BeginOrResume());

    /// <summary>Freezes the particles where they are, until <see cref="Play()"/>.</summary>
    public void Pause(bool withChildren = true) => Apply(withChildren, static system => system.IsPaused = true);

    /// <summary>Stops this system and those below it from emitting; particles that are out finish their lives.</summary>
    public void Stop() => Stop(withChildren: true);

    public void Stop(bool withChildren, ParticleStop mode = ParticleStop.StopEmitting)
    {
        Apply(withChildren, static system => (system._state, system.IsPaused) = (RunState.Stopped, false));
        if (mode == ParticleStop.StopAndClear)
            Clear(withChildren);
    }

    public void Clear(bool withChildren = true) => Apply(withChildren, static system => system.WriteParticles([]));

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        ParticleSimulation.Add(this);
        _lastPosition = Owner.Transform.Position;
        if (PlaysWhenEnabled)
            BeginOrResume();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        ParticleSimulation.Remove(this);
        Stop(withChildren: false, ParticleStop.StopAndClear);
    }

    private void Apply(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren)
            ApplyBelow(Owner.Transform, action);
    }

    private static void ApplyBelow(Transform parent, Action<ParticleSystem> action)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.Owner.IsActive)
                continue;
            if (child.Owner.Get<ParticleSystem>() is { } system)
                action(system);
            ApplyBelow(child, action);
        }
    }

    private void BeginOrResume()
    {
        var isUnderWay = _state == RunState.Emitting || (_state == RunState.Ending && IsPaused);
        IsPaused = false;
        if (!isUnderWay)
            (_state, _runTime, _owed, _lastPosition) = (RunState.Emitting, 0, 0, Owner.Transform.Position);
    }

    /// <summary>Moves the run on by a frame, emitting what falls due in it.</summary>
    private void AdvanceRun(float seconds, Vector3 travel)
    {
        var duration = MathF.Max(Duration, ShortestDuration);
        if (EmissionEnabled)
            EmitByRates(Loops ? seconds : Math.Clamp(duration - _runTime, 0, seconds), travel);

        var from = _runTime;
        for (_runTime += seconds; _runTime >= duration; (_runTime, from) = (_runTime - duration, 0))
        {
            EmitBursts(from, float.MaxValue);
            if (!Loops)
            {
                _state = RunState.Ending;
                return;
            }
        }

        EmitBursts(from, _runTime);
    }

    private void EmitBursts(float from, float until)
    {
        foreach (var burst in Bursts)
        {
            if (EmissionEnabled && burst.Time >= from && burst.Time < until)
                Emit(burst.Count);
        }
    }

    /// <summary>
    /// Spreads a frame's particles over its time and over the way the object came, so that a stream has no clumps.
    /// </summary>
    private void EmitByRates(float seconds, Vector3 travel)
    {
        var earned = Rate * seconds + RatePerDistance * travel.Length();
        if (!(earned > 0))
            return;

        _owed = MathF.Min(_owed + earned, MaxParticles);
        while (_owed >= 1)
        {
            _owed--;
            var lateness = MathF.Min(_owed / earned, 1);
            if (!TryEmitOne(default))
                continue;

            ref var particle = ref _particles[Count - 1];
            particle.Age = lateness * seconds;
            if (Space == ParticleSpace.World)
                particle.Position -= travel * lateness;
            Fly(ref particle, particle.Age);
        }
    }
}
