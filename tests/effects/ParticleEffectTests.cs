/*
 * Checks components that emit, cut, turn and scale particles, by reading the particles back from
 * the system. Still, Field and Living carry most tests: the first makes a system whose particles
 * stay where they are put, the second places particles at chosen spots, and the third lists those
 * not cut. Fields stand at x = 10 and hold local positions, while areas and targets are given in
 * world positions, so 10 has to be added when comparing the two. Some calls act at once and are
 * checked without a step; others need the game to run.
 */
namespace Vantorel.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstEmitterWithAnIDAnswersUntilAnyWithThatIDIsDisabled()
    {
        var first = Still();
        Scene.Create("First", first, new ParticleSystemEmit { DefaultEmitCount = 1 });
        var second = Scene.Create("Second", Still(), new ParticleSystemEmit());
        // The known ID is listed twice, so one call emits two particles at x = 5, and the unknown
        // one is passed over.
        var invoker = new ParticleSystemEmitInvokerMultiple { IDList = ["EmitID", "unknown", "EmitID"] };
        Scene.Add(Node("Hit").At(5, 0, 0).With(invoker));

        ParticleSystemEmit.Emit("EmitID", Vector3.Right * 2);
        invoker.EmitWithMyPosition();
        // Second never answered for the ID, but disabling it takes the ID away from first as well,
        // so the last Emit adds nothing.
        second.SetActive(false);
        invoker.Emit();
        Assert.Equal([2f, 5f, 5f], Living(first).Select(particle => particle.Position.X));
    }

    [Fact]
    public void ATargetCutsShortOfItsRadiusAndAreasCutAtAnyHeight()
    {
        var field = Field(new(1, 0, 0), new(3, 0, 0), new(4, 0, 0), new(5, 9, 0), new(7, 9, 0.9f), new(7, 0, 1), new(20, 0, 0));
        var cutter = field.Owner.Add(new ParticleSystemPeriodicProximityKillController { PS = field });
        cutter.SetTargetTransform(Scene.Add(Node("Mower").At(10, 2, 0)).Transform);
        // Setting the target cuts straight away: no step has run, yet one of the seven is gone.
        Assert.Equal(6, Living(field).Count);

        // The particle at local x = 3 is 3 away on the ground but about 3.6 with the mower's
        // height of 2 counted, so its loss shows that height is ignored.
        cutter.CustomUpdateWithRadius(3.5f);
        Assert.Equal(5, Living(field).Count);
        // The circle around 16 takes the particle at world 15, exactly on its radius and 9 units
        // up.
        cutter.CustomUpdateWithRadius(new Vector3(16, 0, 0), 1f, emitDeathPS: false, emitNewPS: false);
        // The box spans 16 to 18 in x and -1 to 1 in z. It takes the particle at z = 0.9 in spite
        // of its height and leaves the one lying exactly on the edge at z = 1.
        cutter.CustomUpdateWithSize(new Vector3(17, 0, 0), new Vector3(2, 0, 2), emitDeathPS: false, emitNewPS: false);
        Assert.Equal([new(4, 0, 0), new(7, 0, 1), new Vector3(20, 0, 0)], Living(field).Select(particle => particle.Position));
    }

    [Fact]
    public void AParticleThatIsOnlyHiddenIsNotCutAgainAndPassesAllocateNothing()
    {
        var field = Field(Vector3.Right);
        var (clippings, stubble) = (Scene.Create("Clippings").Add(Still()), Scene.Create("Stubble").Add(Still()));
        var cutter = field.Owner.Add(new ParticleSystemPeriodicProximityKillController
        {
            PS = field,
            TargetTransform = field.Owner.Transform,
            DeathPS = clippings,
            DeathPSTransform = clippings.Owner.Transform,
            NewPS = stubble,
        });
        _game.RunFor(0.5f);
        // The particle stays within reach for the whole half second, so cutting it more than once
        // would raise these counts.
        Assert.Equal((5, 1), (clippings.Count, stubble.Count));
        Near.Equal(new Vector3(11, 0, 0), clippings.Owner.Transform.Position);

        // The passes during RunFor have done any first-time setup, so this measures a repeated
        // pass on its own.
        var before = GC.GetAllocatedBytesForCurrentThread();
        cutter.CustomUpdate();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AnAreaCutsTheFieldOfTheBodyThatEntersIt()
    {
        var field = Field(new(0.5f, 0, 0), new(2, 0, 0));
        // The blade is inactive and cannot cut by itself; it is the bomb's area that finds the
        // cutter under the body that enters and uses it.
        var cutter = new ParticleSystemPeriodicProximityKillController { PS = field, MyTransform = field.Owner.Transform };
        var bomb = Node("Bomb").At(10, 0, 0).With(new SphereCollider { IsTrigger = true });
        Scene.Add(bomb.With(new ParticleSystemKillWorldSpaceCircleController()));
        Scene.Add(Node("Mower").At(10, 3, 0).With(new Body(), new SphereCollider(), Node("Blade").With(cutter).Inactive()));
        _game.RunFor(0.2f);
        // The mower is still falling towards the bomb here, which shows that the cut comes from
        // entering the area. The particles are 0.5 and 2 from its centre, and the farther one
        // survives.
        Assert.Equal(2, Living(field).Count);
        _game.RunFor(1f);
        Near.Equal(2f, Assert.Single(Living(field)).Position.X);
    }

    [Fact]
    public void BladesWithinReachTurnTowardsTheTarget()
    {
        var field = Field(new(-1, 0, 0), new(-5, 0, 0));
        var bender = field.Owner.Add(
            new ParticleSystemPeriodicRotationController { PS = field, StrengthCurve = Curve.Constant(0f) });
        _game.Step();
        // With no target the component has switched itself off after one frame.
        Assert.False(bender.Enabled);

        bender.SetTargetTransform(field.Owner.Transform);
        // Particle rotations have the opposite sign to the scene's, so they are negated before
        // use. The near blade, at -1, looks along +x to the field's origin; the one at -5 is out
        // of reach and keeps its zero rotation.
        Near.Equal(Vector3.Right, Quaternion.FromEuler(-Living(field)[0].Rotation) * Vector3.Forward);
        Near.Equal(Vector3.Zero, Living(field)[1].Rotation);
    }

    [Fact]
    public void FactorsScaleTheAuthoredSettingsAndPauseAtZero()
    {
        var smoke = new ParticleSystem { StartSize = 0.2f };
        var size = new ParticleSystemSetStartSizeByNormalizedFactor();
        var rate = new ParticleSystemSetEmissionRateByNormalizedFactor();
        var speed = new ParticleSystemFloatFactorController { UsePausing = true };
        Scene.Create("Smoke", smoke, size, rate, speed);
        size.Execute(0.5f);
        // Repeating the same factor must not compound: the size is worked out from the authored
        // value, not from the result of the first call.
        size.Execute(0.5f);
        rate.Execute(1.5f);
        speed.UpdateFactor(0f);
        Assert.Equal((10f, 100f, true), (smoke.StartSize.Max, smoke.Rate, smoke.IsPaused));

        speed.UpdateFactor(0.5f);
        Assert.Equal((2.5f, true), (smoke.SimulationSpeed, smoke.IsPlaying));
    }

    [Fact]
    public void ABlockFallsIntoAGridOfParticles()
    {
        var (pieces, grid) = (Still(), new ParticleSystemSpawnInBoxController());
        Scene.Add(Node("Block").At(10, 0, 0).With(pieces, grid));
        grid.Emit();
        var particles = Living(pieces);
        Assert.Equal(125, particles.Count);
        // 125 is five a side. The second particle is at (-0.9, -0.9, -0.7) from the block, one
        // step of 0.2 along z from the corner, so z runs fastest.
        Near.Equal(new Vector3(9.1f, -0.9f, -0.7f), particles[1].Position);
    }

    [Fact]
    public void InvokersResizeRecolourAndPlaceTheEmitterOfAnID()
    {
        var sparks = Scene.Create("Sparks", Still(), new ParticleSystemEmit { ID = "ID" }).Require<ParticleSystem>();
        var hit = Scene.Add(Node("Hit").At(5, 0, 0));
        hit.Add(new ParticleSystemEmitChangeAmount { ID = "ID" }).Apply(2);
        hit.Add(new ParticleSystemEmitSetColor { Color = Color.Red }).SetColor();
        hit.Add(new ParticleSystemEmitInvoker()).EmitWithMyPosition();
        // Emitting here moves and turns the emitter itself, which then stays at x = 7. That is why
        // the standalone emission below, which gives no position, also lands at 7.
        hit.Add(new ParticleSystemEmitInvokerAdvanced { UseCustomRotation = true, CustomRotation = new(0, 90, 0) })
            .Emit(Vector3.Right * 7);
        Assert.Equal(Color.Red, sparks.GetStartColor());
        sparks.Owner.Add(new SetParticleSystemStartColorEffect { Color = Color.Blue }).SetColor();
        sparks.Owner.Add(new ParticleSystemEmitStandalone { EmitCount = 1 }).Emit();

        Assert.Equal([5f, 5f, 7f, 7f, 7f], Living(sparks).Select(particle => particle.Position.X));
        Assert.Equal(Color.Blue, sparks.GetStartColor());
        Near.Equal(Vector3.Right, sparks.Owner.Transform.Forward);
    }

    [Fact]
    public void AWarmUpBurstFallsBehindTheCameraAndTheStreamNeedsBothItsSwitches()
    {
        var (stream, eye) = (Still(), Scene.Create("Eye").Transform);
        stream.Rate = 10;
        var home = Scene.Create("Stream", stream);
        home.Add(
            new ParticleEffectPreEmitOnLoad { PS = stream, PSTransform = home.Transform, CameraTransform = eye, EmitCount = 1 });
        // The burst happens while the component is being added, 1000 units behind the camera, and
        // the emitter is back at its own place before anyone looks.
        Assert.Equal((-1000f, Vector3.Zero), (Assert.Single(Living(stream)).Position.Z, home.Transform.Position));

        var tap = home.Add(new ParticleSystemSetEmissionEnabledEffect { PS = stream });
        tap.Execute();
        // The system plays but its emission is off, so the count stays at the one particle from
        // the burst. Once emission is on, a second at rate 10 brings it to about 11.
        home.Add(new ParticleSystemMultiplePlayStopController { ParticleSystemList = [stream] }).Play();
        _game.RunFor(1);
        Assert.Equal(1, stream.Count);
        tap.Execute(true);
        _game.RunFor(1);
        Assert.InRange(stream.Count, 10, 12);
    }

    [Fact]
    public void ARectangleCutsItsOwnShapeAndWhatIsLeftFacesATarget()
    {
        // Both particles are 1.5 from the centre, so a circle could not tell them apart. The
        // rectangle reaches 2 along x and 0.5 along z, and so takes the first and leaves the
        // second.
        var field = Field(new(1.5f, 0, 0), new(0, 0, 1.5f));
        var cutter = new ParticleSystemPeriodicProximityKillController { PS = field, MyTransform = field.Owner.Transform };
        var mower = Node("Mower").At(10, 0, 0).With(
            new Body { IsKinematic = true }, new SphereCollider(), Node("Blade").Inactive().With(cutter));
        Scene.Add(Node("Scythe").At(10, 0, 0).With(
            new SphereCollider { IsTrigger = true },
            new ParticleSystemKillWorldSpaceRectangleController { Size = new(4, 1, 1) }));
        Scene.Add(mower);
        _game.Step(3);
        field.Owner.Add(new ParticleSystemRotationController
        {
            PS = field, TargetTransform = Scene.Add(Node("Sun").At(5, 0, 1.5f)).Transform, StrengthCurve = Curve.Constant(0),
        });
        _game.Step();

        var blade = Assert.Single(Living(field));
        Near.Equal(Vector3.Right, Quaternion.FromEuler(-blade.Rotation) * Vector3.Forward);
    }

    /// <summary>
    /// No speed and a long life keep positions and counts steady while a test runs.
    /// </summary>
    private static ParticleSystem Still() => new() { StartSpeed = 0, StartLifetime = 100 };

    /// <summary>A field at x = 10 with particles at these local positions.</summary>
    private static ParticleSystem Field(params Vector3[] positions)
    {
        var field = Still();
        (field.Space, field.KeepsParticles) = (ParticleSpace.Local, true);
        Scene.Add(Node("Field").At(10, 0, 0).With(field));
        foreach (var position in positions)
            field.Emit(new ParticleOverrides(position));
        return field;
    }

    private static List<Particle> Living(ParticleSystem system)
    {
        // A cut particle can stay in the system with a start lifetime of 0, so the system's own
        // count may be higher than the number of entries returned here.
        var buffer = new Particle[system.MaxParticles];
        return [.. buffer.Take(system.ReadParticles(buffer)).Where(particle => particle.StartLifetime > 0f)];
    }
}
