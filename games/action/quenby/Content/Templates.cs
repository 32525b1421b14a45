namespace Vantorel.Games.Quenby;

/// <summary>What is spawned in play.</summary>
internal static class Templates
{
    private const float BallRadius = 0.27f;

    // Width, depth and height: the mouth lies on its back, turned up to face forward.
    private static readonly Vector3 Smile = new(0.2f, 0.02f, 0.1f);
    private static readonly Vector3 Gape = new(0.3f, 0.02f, 0.32f);

    public static SceneObject Pane(SceneColorInfo_Quenby paint, SceneObject knock)
    {
        var pane = Template("Pane").With(
            PaneLook(paint),
            new BoxCollider { Size = new(0.52f, Models.PaneHeight, 0.52f) },
            new Body { Mass = 2, MaxSpin = 9 });
        return pane.With(
            new QuenbyGlass
            {
                ForceRange = new(15, 22),

                // Upwards, so that the panes sail over the camera and not into it.
                ForceToCameraHemisphereAdditionVector = new(0, 0.6f, 0),
                ForceToCameraHemisphereAngle = 60,
                OnCollideWithBall = { { knock.Require<ParticleSystemEmit>(), (it, point) => it.Emit(point) } },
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
            Node("Features").With(Look(Models.Face)),
            Node("Mouth").At(0, -0.17f, Models.PaneThickness / 2).Turned(pitch: 90).Scaled(Smile).With(Look(Models.Mouth))));

    /// <summary>It is light, so that a pane flies by its own impulse, and short-lived, so that the faces turn back soon.</summary>
    public static SceneObject Ball(SceneColorInfo_Quenby paint) => Template("Ball").With(
        Look(Shapes.Sphere(BallRadius), paint.BallMaterial),
        new SphereCollider { Radius = BallRadius },
        new Body { Mass = 0.2f, UsesGravity = false, Interpolates = true, Detection = ContactDetection.Continuous },
        new QuenbyBall { Velocity = new(0, 0, -26), TimeToDespawn = 0.7f },
        new ChangeYByTime { MinYOffset = 0, MaxYOffset = 0.15f, YCurve = Curve.Through((0, 0), (0.5f, 1), (1, 0)) },
        Node("Trail").With(
            new TrailRenderer { Width = BallRadius * 1.7f, WidthCurve = Curve.Linear(1, 0), Lifetime = 0.22f }.As(out var trail),
            new SetTrailColor { Trail = trail }.As(out paint.BallTemplateTrailRenderer)));
}
