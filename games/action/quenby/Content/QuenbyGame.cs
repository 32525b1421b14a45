namespace Vantorel.Games.Quenby;

/// <summary>A cannon fires through a ring of glass panes, and the player turns the ring into its line of fire.</summary>
public static class QuenbyGame
{
    /// <summary>The look in which the game is played. The first three have no shot and knock effects.</summary>
    private const int PlayLook = 4;

    private const float DegreesPerPixel = 0.16f;
    private const float SecondsPerShot = 1.6f;

    // The cannon fires along -z, so the camera stands behind it and looks that way too.
    private static readonly Vector3 Eye = new(0, 7.6f, 13.2f);
    private static readonly Vector3 SideEye = new(7, 6, 12);
    private static readonly Vector3 Focus = new(0, 2.2f, 0);

    public static GameDefinition Definition { get; } = new("quenby", "Quenby", Compose);

    private static void Compose(StandardScene scene)
    {
        scene.Gesture = Gesture.DragSideways;
        scene.Levels = Levels.All();
        scene.Camera.FieldOfView = 50;
        scene.Daylight.Turned(pitch: 55, yaw: 140);
        scene.AddPerLevel(Looks.Worlds.Select(world => Scenery.Land(world.Theme, Stage.Area)));

        var paint = Looks.Unpainted();
        var ball = Templates.Ball(paint);
        scene.Add(
            Stage.Backdrop(paint),
            Stage.Turntable(paint, out var ring),
            Stage.Cannon(paint, out var muzzle, out var recoil),
            Effects.Shot().At(muzzle.Position).As(out var shot),
            Effects.Knock(paint).As(out var knock),
            Viewpoint("Default view", Eye).As(out var view),
            Viewpoint("Shifted view", SideEye).As(out var sideView));
        scene.ShowInMenu(Stage.MenuPanes(paint), eye: new(4.5f, 6, 12), target: new(0, 1.7f, 0), fieldOfView: 50);

        var panes = new QuenbyGlassManager
        {
            GlassTemplate = Templates.Pane(paint, knock),
            RingCenterTransform = ring,
            CheckVolumeHalfSize = new(Stage.TableRadius, 5, Stage.TableRadius),
            TimeScaleSlowCurve = Curve.EaseOut(),
        };
        var cannon = new QuenbyCannonManager
        {
            BallTemplate = ball,
            SpawnPositionTransform = muzzle,
            InitialDelay = SecondsPerShot,
            DelayBetweenFiring = SecondsPerShot,
            OnBallFired = { recoil.Restart, shot.Require<ParticleSystemEmit>().Emit },
        };

        // Seen from +z, the near side of the ring follows the finger when a drag to the right lowers the yaw.
        var drag = new HorizontalPositionInput { Speed = -1, TouchInputSpeed = DegreesPerPixel, CanUseInput = false };
        scene.Gameplay(panes, cannon, new QuenbyInputManager { HorizontalPositionInput = drag });

        scene.AddScore();
        scene.Hud.With(Element("Points start").As(out var pointsStart));
        scene.AddToHud(BallCounter.Make(paint.UIGraphicsList));
        scene.AddColorThemes(paint);
        scene.AddManagers(
            drag,
            new QuenbyRingController { Input = drag, TransformToRotate = ring },
            new ScoreBridgeQuenby { ScreenCenterPositionReferenceTransform = pointsStart.Transform },
            new QuenbyVibrationBridge(),
            new QuenbyTestVideoFeaturesManager
            {
                FeatureMode = PlayLook,
                CDMDefault = Looks.List(isDark: false, isClear: true),
                CDMDark = Looks.List(isDark: true, isClear: true),
                CDMNonTransparent = Looks.List(isDark: false, isClear: false),
                CDMDarkNonTransparent = Looks.List(isDark: true, isClear: false),
                VFXBallFire = shot,
                VFXGlassKnock = knock,
                BallTemplate = ball,
                CameraTransformRootDefault = view.Transform,
                CameraTransformRootShifted = sideView.Transform,
            });
    }

    private static SceneObject Viewpoint(string name, Vector3 eye) => Node(name).At(eye).Turned(Quaternion.Facing(Focus - eye));
}
