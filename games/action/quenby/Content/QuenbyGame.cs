/*
 * Composes the game scene from parts that the other classes build. Compose makes the paint and the
 * cannon first, passes them to the stage and its effects, and only then builds the glass manager,
 * which needs the ring and the knock emitter from there. The paint ties the parts to the colour
 * themes: they draw with its materials, and a theme recolours those. AddInterface and AddLooks
 * then add the menu, the HUD, the light, the views and the look to play in.
 */
namespace Vantorel.Games.Quenby;

/// <summary>A cannon fires through a ring of glass panes, and the player turns the ring into its line of fire.</summary>
public static class QuenbyGame
{
    /// <summary>The look in which the game is played. The first three have no shot and knock effects.</summary>
    private const int PlayLook = 4;

    private const float DegreesPerPixel = 0.16f;
    /// <summary>
    /// Serves as both the first delay and the interval, so shots fall at 1.6, 3.2 and 4.8 seconds.
    /// The barrel's swell takes its length from it too and peaks at 0.95 of it, 1.52 seconds after
    /// a shot.
    /// </summary>
    private const float SecondsPerShot = 1.6f;
    private const int FieldOfView = 44;

    // The cannon fires along -z, so the camera stands behind it and looks that way too.
    private static readonly Vector3 Eye = new(0, 7.4f, 13.6f);
    private static readonly Vector3 SideEye = new(6.5f, 6.5f, 14);
    private static readonly Vector3 Focus = new(0, 2.2f, 0);

    public static GameDefinition Definition { get; } = new("quenby", "Quenby", Compose);

    private static void Compose(StandardScene scene)
    {
        var paint = Looks.Unpainted();
        // Stage.Cannon writes the muzzle into this object, hooks the recoil to its OnBallFired and
        // reads DelayBetweenFiring, so it must exist, with its delay set, before the stage is
        // built.
        var cannon = new QuenbyCannonManager
        {
            BallTemplate = Templates.Ball(paint), InitialDelay = SecondsPerShot, DelayBetweenFiring = SecondsPerShot,
        };
        scene.Add(
            Stage.Backdrop(paint),
            Stage.Turntable(paint, out var ring),
            Stage.Cannon(paint, cannon),
            Effects.Shot(cannon).As(out var shot),
            Effects.Knock(paint).As(out var knock));
        var panes = new QuenbyGlassManager
        {
            GlassTemplate = Templates.Pane(paint, knock.Require<ParticleSystemEmit>()),
            RingCenterTransform = ring,
            CheckVolumeHalfSize = new(Stage.TableRadius, 5, Stage.TableRadius),
            TimeScaleSlowCurve = Curve.EaseOut(),
        };

        // Seen from +z, the near side of the ring follows the finger when a drag to the right lowers the yaw.
        var drag = new HorizontalPositionInput { Speed = -1, TouchInputSpeed = DegreesPerPixel, CanUseInput = false };
        scene.AddManagers(drag, new QuenbyRingController { Input = drag, TransformToRotate = ring }, new QuenbyVibrationBridge());
        scene.Gameplay(panes, cannon, new QuenbyInputManager { HorizontalPositionInput = drag });
        scene.Levels = Levels.All();
        scene.StaysSlowAfterWin = true;
        // The first slider writes the manager's field by name. The firing loop compares that field
        // after each shot, so a new value counts from the next wait.
        scene.AddOptions("Tuning",
            Tuning.Slider("Seconds a shot", SecondsPerShot, 0.4f, 3)
                .WrittenTo<QuenbyCannonManager>(nameof(cannon.DelayBetweenFiring)),
            Tuning.Slider("Degrees a pixel", DegreesPerPixel, 0.04f, 0.5f, degrees => drag.TouchInputSpeed = degrees),
            Tuning.WholeSlider("Field of view", FieldOfView, 30, 70, degrees => scene.Camera.FieldOfView = degrees));

        AddInterface(scene, paint);
        AddLooks(scene, paint, cannon.BallTemplate, shot, knock);
    }

    private static void AddInterface(StandardScene scene, SceneColorInfo_Quenby paint)
    {
        scene.Gesture = Gesture.DragSideways;
        scene.ShowInMenu(Stage.MenuPanes(paint), eye: new(-3, 7.5f, 15), target: new(0, 1.2f, 0), fieldOfView: 46);
        scene.AddScore();
        scene.AddToHud(BallCounter.Make(paint.UIGraphicsList));
        scene.Hud.With(Element("Points start").Pinned(Alignment.Center, y: 200).As(out var pointsStart));
        scene.AddManagers(new ScoreBridgeQuenby { ScreenCenterPositionReferenceTransform = pointsStart.Transform });
    }

    private static void AddLooks(
        StandardScene scene, SceneColorInfo_Quenby paint, SceneObject ball, SceneObject shot, SceneObject knock)
    {
        scene.Camera.FieldOfView = FieldOfView;
        scene.Daylight.Turned(pitch: 55, yaw: 140);
        scene.Add(Viewpoint("Default view", Eye).As(out var view), Viewpoint("Shifted view", SideEye).As(out var sideView));
        scene.AddPerLevel(Looks.Worlds.Select(world => Scenery.Land(world.Theme, Stage.Area)));
        scene.AddColorThemes(paint);
        // Dark and clear, each on or off, give the four theme lists. PlayLook 4 takes the one that
        // is neither, with effects on, no hop for the ball, and the default view.
        scene.AddManagers(new QuenbyTestVideoFeaturesManager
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

    /// <summary>
    /// Facing takes a direction and not a point, hence the subtraction. From Eye it is (0, -5.2,
    /// -13.6), about 21 degrees below level.
    /// </summary>
    private static SceneObject Viewpoint(string name, Vector3 eye) => Node(name).At(eye).Turned(Quaternion.Facing(Focus - eye));
}
