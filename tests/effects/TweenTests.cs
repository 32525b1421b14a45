/*
 * Checks the tween components one kind at a time: steps that report completion, pulses and pops of
 * scale, movement between points, and a sprite animation. A test sets up a component, adds it to a
 * scene, runs the headless game for a chosen time and compares the value with the one its curve
 * has at that moment. Where a listener is needed it is attached before the component enters the
 * scene, because many of them start there.
 */
namespace Vantorel.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>What a linear tween of one second covers in a frame or two.</summary>
    private const float Slack = 0.04f;

    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The last column is the completion time in seconds. Immediate execution completes at 0
    /// although the tween goes on, using the duration completes with the tween, and the custom
    /// delay of 0.25 applies whatever the duration is.
    /// </summary>
    [Theory]
    [InlineData(ExecutionType.ExecuteImmediately, 1f, 0f)]
    [InlineData(ExecutionType.UseDurationToExecute, 1f, 1f)]
    [InlineData(ExecutionType.UseDurationToExecute, 0f, 0f)]
    [InlineData(ExecutionType.UseCustomExecuteDelay, 1f, 0.25f)]
    [InlineData(ExecutionType.UseCustomExecuteDelay, 0f, 0.25f)]
    public void AStepCompletesOnceAtItsMomentAndEndsWhereItsCurveDoes(ExecutionType type, float duration, float moment)
    {
        var group = new UiGroup();
        var step = new TweenCanvasGroupAlphaEffect
        {
            CanvasGroup = group,
            Duration = duration,
            ExecutionType = type,
            Curve = Curve.Linear(0f, 0.8f),
        };
        var completions = new List<float>();
        step.OnExecuted.AddListener(_ => completions.Add(Clock.Now));
        Scene.Add(Element("Panel").With(group, step));
        _game.Step();
        // The time is taken after the first frame, so that the setup does not count towards the
        // moment.
        var start = Clock.Now;
        step.Execute();
        _game.RunFor(2f);
        Near.Equal(moment, Assert.Single(completions) - start, Slack);
        // The curve ends at 0.8, and the alpha must stay there even with a duration of 0 or an
        // early completion.
        Near.Equal(0.8f, group.Alpha);
    }

    [Fact]
    public void ThePoseStepCarriesTheCameraToAMovingMarker()
    {
        var camera = Scene.Create("Camera", new Camera(), new CameraManager()).Transform;
        var end = Scene.Add(Node("End").At(4, 0, 0).Turned(yaw: 90).Scaled(2)).Transform;
        Scene.Create("Glide", new TweenPositionRotationScaleEffect
        {
            UseCameraManagerTransformAsTarget = true,
            StartTransform = Scene.Add(Node("Start").At(0, 3, 0)).Transform,
            EndTransform = end,
            ExecuteInEnable = true,
        });
        // The start pose is applied while the object is being created, before any frame has run.
        Near.Equal(new Vector3(0, 3, 0), camera.Position);

        // The marker is moved after the start. Ending on its new place shows that the end pose is
        // read during the tween and not stored at the beginning.
        end.Position = new Vector3(8, 0, 0);
        _game.RunFor(1f);
        Near.Equal(end.Position, camera.Position);
        Near.Equal(end.Rotation, camera.Rotation);
        Near.Equal(end.LocalScale, camera.LocalScale);
    }

    [Fact]
    public void TheLightAndTextureStepsReachTheirEndsAndAMissingTargetHoldsNothingUp()
    {
        var light = new Light();
        var material = Material.Lit(Color.White);
        material.TextureScale = new Vector2(2, 3);
        // No light has this ID. The step must still complete, or a sequence containing it would
        // stop there.
        var lost = new LightColorTweenEffect { LightID = "nobody", ExecuteInEnable = true };
        var isLostDone = false;
        lost.OnExecuted.AddListener(_ => isLostDone = true);
        Scene.Create("Sun", new LightIDController(), light, new LightID { ID = "MainDirectionalLight" }, lost,
            new LightColorTweenEffect { Gradient = new Gradient(Color.White, Color.Red), ExecuteInEnable = true },
            new MaterialUVTweenEffect { Material = material, ExecuteInEnable = true });
        _game.RunFor(1.2f);
        Assert.Equal(Color.Red, light.Color);
        // The vector holds the texture's scale in its first two numbers and its offset in the last
        // two. The offset has moved to (1, 0) and the scale set above is kept.
        Assert.Equal(new Vector4(2, 3, 1, 0), material.GetVector("_MainTex_ST"));
        Assert.True(isLostDone);
    }

    [Theory]
    [InlineData(true, 1.75f)]
    [InlineData(false, 1.25f)]
    public void APulseRunsBackOrJumpsBackAndMayIgnoreAPause(bool isMirrored, float expected)
    {
        // Scaled time stands still, so the pulse moves only because it is told to use unscaled
        // time.
        Clock.Scale = 0f;
        var tween = new RepeatableScaleTween
        {
            EndScale = new Vector3(2),
            Curve = Curve.Linear(),
            Duration = 1f,
            UseMirroredSampling = isMirrored,
            UseScaledTime = false,
            StartWhenEnabled = true,
        };
        var heart = Scene.Create("Heart", tween).Transform;
        _game.RunFor(1.25f);
        // At 1.25 seconds the second pass is a quarter done. Mirrored it runs back from 2 to 1.75;
        // otherwise it has started again from 1 and reached 1.25.
        Near.Equal(expected, heart.LocalScale.X, Slack);
    }

    [Fact]
    public void APopStartsAfreshAndEndsOnItsBaseScale()
    {
        var pop = new RestartableScaleTween { BaseScale = new Vector3(2), Curve = Curve.Linear(0f, 1.5f), Duration = 1f };
        var coin = Scene.Create("Coin", pop).Transform;
        pop.StartScale();
        _game.RunFor(0.7f);
        // Restarting at 0.7 sets the time back to zero. Half a second later the curve is at 0.75,
        // which times the base of 2 gives 1.5; without the restart the pop would be over.
        pop.StartScale();
        _game.RunFor(0.5f);
        // The scale grows by 3 a second, the base of 2 times the curve's 1.5, so the tolerance is
        // three times as wide.
        Near.Equal(1.5f, coin.LocalScale.X, 3 * Slack);
        _game.RunFor(0.6f);
        // The curve ends at 1.5, which would be a scale of 3, but a finished pop is put back on
        // its base.
        Near.Equal(new Vector3(2), coin.LocalScale);
    }

    /// <summary>
    /// The initial delay is 1 second, so the first case stops the tween before it has begun and the
    /// second while it is under way.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void StoppingATwoPhaseTweenLeavesTheOriginalScaleEvenBeforeItBegan(float seconds)
    {
        var tween = new TwoPhaseScaleTween { InitialDelay = 1f, EndScale = new Vector3(2), StartWhenEnabled = true };
        var gem = Scene.Add(Node("Gem").Scaled(3).With(tween)).Transform;
        _game.RunFor(seconds);
        tween.StopScaling();
        // A few more frames show that nothing writes the scale again after the stop.
        _game.Step(3);
        Near.Equal(new Vector3(3), gem.LocalScale);
    }

    [Fact]
    public void AShuttleRestsAtBothEndsOfItsOwnAxis()
    {
        var shuttle = Scene.Add(Node("Shuttle").At(0, 1, 0).Turned(yaw: 90)
            .With(new TweenAxisPositionDelayed { UseLocalDirection = true })).Transform;
        _game.RunFor(1.5f);
        // With a yaw of 90 the shuttle's own right points along negative Z, and it travels 5
        // units. The exact comparison works because it is at rest at both moments.
        Near.Equal(new Vector3(0, 1, -5), shuttle.Position);
        _game.RunFor(2f);
        Near.Equal(new Vector3(0, 1, 0), shuttle.Position);
    }

    [Fact]
    public void CustomTweensOffsetReverseAndTurnTheLongWay()
    {
        CustomTransformTween[] tweens =
        [
            new CustomPositionTween { UseEndStartDeltaAsOffset = true, StartPosition = Vector3.One, EndPosition = new(1, 3, 1) },
            new CustomScaleTween { ShouldReverse = true, UseTransformScaleAsStartScale = true, EndScale = new(5) },
            new CustomRotationTween { UseRotationEuler = true, EndRotationEuler = new(0, 360, 0), Curve = Curve.Linear() },
        ];
        var box = Scene.Add(Node("Box").At(7, 0, 0).Scaled(2).With(Bundle(tweens))).Transform;
        Array.ForEach(tweens, tween => tween.Tween());
        Near.Equal(new Vector3(5), box.LocalScale);
        _game.RunFor(0.25f);
        // A full turn in about half a second is some 720 degrees a second, so a frame or two
        // already makes a large difference.
        Near.Equal(180f, box.EulerAngles.Y, 25f);
        _game.RunFor(0.4f);
        Near.Equal(new Vector3(7, 2, 0), box.Position);
        Near.Equal(new Vector3(2), box.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePositioningControllerCompletesOnceOnItsTarget(bool isCutShort)
    {
        var target = Scene.Add(Node("Purse").At(0, 9, 0)).Transform;
        var mover = new GenericPositioningController
        {
            IsScreenSpace = false,
            UseEndTransform = true,
            EndTransform = target,
            EndPositionOffset = Vector3.Right,
        };
        var (progress, completions) = (new List<float>(), 0);
        mover.OnCurrentNormalizedDurationFactorChanged.AddListener(progress.Add);
        mover.OnCompletedWithSelfReference.AddListener(_ => completions++);
        var coin = Scene.Create("Coin", mover).Transform;

        _game.RunFor(0.5f);
        // The target moves in mid-flight, and the end must follow it: (0, 5, 0) plus the offset
        // gives (1, 5, 0).
        target.Position = new Vector3(0, 5, 0);
        if (isCutShort)
            mover.Complete();
        _game.RunFor(1f);
        // Progress must begin at 0 and end at 1 in both cases, and running on after Complete must
        // not report completion a second time.
        Assert.Equal((0f, 1f, 1), (progress[0], progress[^1], completions));
        Near.Equal(new Vector3(1, 5, 0), coin.Position);
    }

    [Fact]
    public void AFlipBookTurnsItsPagesInOrder()
    {
        var pages = Enumerable.Range(0, 3).Select(_ => new Sprite(new Texture(1, 1))).ToList();
        var renderer = new SpriteRenderer();
        Scene.Create("Flame", renderer, new SpriteRendererFrameAnimationController
        {
            SpriteList = pages,
            UseTimePerSpriteRange = false,
            UseRandomInitialWait = false,
            UseRandomInitialFrame = false,
        });
        var shown = new List<int>();
        // A page lasts about half a second, so each reading 0.55 later finds the next one. The
        // first page seen is 1, as the animation moves on once when it starts, and after the last
        // page it goes back to 0.
        for (var i = 0; i < 4; i++, _game.RunFor(0.55f))
            shown.Add(pages.IndexOf(renderer.Sprite!));
        Assert.Equal([1, 2, 0, 1], shown);
    }
}
