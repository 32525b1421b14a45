namespace Vantorel.Games.Quenby;

/// <summary>What is spawned in play.</summary>
internal static class Templates
{
    private const float BallRadius = 0.3f;

    // Width, depth and height: the mouth lies on its back, turned up to face forward.
    private static readonly Vector3 Smile = new(0.24f, 0.02f, 0.13f);
    private static readonly Vector3 Gape = new(0.36f, 0.02f, 0.36f);

    public static SceneObject Pane(SceneColorInfo_Quenby paint, ParticleSystemEmit splinters)
    {
        var pane = Template("Pane").With(
            PaneLook(paint),
            new BoxCollider { Size = new(0.58f, Models.PaneHeight, 0.58f) },
            new Body { Mass = 2, MaxSpin = 9 },
            new SteadyUntilHit(),
            Effects.Settle.OnImpact(leastSpeed: 3));
        return pane.With(
            new QuenbyGlass
            {
                ForceRange = new(15, 22),

                // Upwards, so that the panes sail over the camera and not into it.
                ForceToCameraHemisphereAdditionVector = new(0, 0.6f, 0),
                ForceToCameraHemisphereAngle = 60,
                OnCollideWithBall = { Effects.Clink.Play, { splinters, (it, point) => it.Emit(point) } },
            }.As(out var glass),
            new QuenbyFaceController
            {
                MyTransform = pane.FindInChildren("Face")!.Transform,
                MouthTransform = pane.FindInChildren("Mouth")!.Transform,
                MouthLocalScaleRooted = Smile,
                MouthLocalScaleUnrooted = Gape,
            }.As(out glass.RotateScript));
    }

    /// <summary>The whole sheet of glass swivels with the face, on a foot that stays put.</summary>
    public static IAttachable PaneLook(SceneColorInfo_Quenby paint) => Bundle(
        Look(Models.Foot, paint.GlassMaterial),
        Node("Face").With(
            Look(Models.Pane, paint.GlassMaterial),
            Node("Sheen").With(Look(Models.Sheen, SharedMaterials.Translucent)),
            Node("Eyes").With(Look(Models.Eyes)),
            Node("Mouth").At(0, -0.2f, Models.PaneThickness / 2 + 0.01f).Turned(pitch: 90).Scaled(Smile)
                .With(Look(Models.Mouth))));

    /// <summary>Light, so that a pane flies by its own impulse, and short-lived, so that the faces soon turn back.</summary>
    public static SceneObject Ball(SceneColorInfo_Quenby paint) => Template("Ball").With(
        new SphereCollider { Radius = BallRadius },
        new Body { Mass = 0.2f, UsesGravity = false, Interpolates = true, Detection = ContactDetection.Continuous },
        new QuenbyBall { Velocity = new(0, 0, -26), TimeToDespawn = 0.55f }.As(out var ball),
        Effects.BallGone.On(ball.OnGameplayDestroyEvent),
        Node("Look").As(out var look).With(
            Look(Shapes.Sphere(BallRadius), paint.BallMaterial),
            new TrailRenderer { Width = 0.5f, WidthCurve = Curve.Linear(1, 0), Lifetime = 0.22f }.As(out var trail),
            new SetTrailColor { Trail = trail }.As(out paint.BallTemplateTrailRenderer)),

        // Only the look hops, or the ball would sail over the lowest tier.
        new ChangeYByTime
        {
            MyTransform = look.Transform, MinYOffset = 0, MaxYOffset = 0.5f, YCurve = Curve.Through((0, 0), (0.4f, 1), (1, 0)),
        });
}
