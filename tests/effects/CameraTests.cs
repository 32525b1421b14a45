/*
 * Checks the camera's helpers: screen mapping, following, field of view, shakes, billboards and
 * image effects. The constructor places one rig at (0, 10, -10) that carries the camera and its
 * manager, and the tests hang further components on it or point them at it. Because xUnit creates
 * a new instance for each case, the game, camera and rig are fresh every time, and Dispose closes
 * the game afterwards. Many expected values are the rig's starting position with some axes
 * replaced or an offset added.
 */
using FollowType = FollowTargetTransformController.FollowType;

namespace Vantorel.Tests;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game already exists when the rig
    /// is added to the scene.
    /// </summary>
    private readonly HeadlessGame _game = new();
    private readonly Camera _camera = new();
    private readonly Transform _rig;

    public CameraTests() => _rig = Scene.Add(Node("Camera").At(0, 10, -10).With(_camera, new CameraManager())).Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheManagerMapsTheScreenOntoTheWorld()
    {
        // The point has to lie on the plane Z = 0, because the way back from the screen can only
        // return points of that plane.
        var point = new Vector3(1, 12, 0);
        Near.Equal(point, CameraManager.Instance.GetZ0WorldPosition(_camera.WorldToScreen(point)));
        _camera.OrthographicSize = 10f;
        // Half the view's width is the orthographic size times the screen's width-to-height ratio:
        // 10 * 0.5625 = 5.625.
        Near.Equal(new Vector2(-5.625f, 5.625f), CameraManager.Instance.GetHorizontalScreenBorders());
    }

    /// <summary>
    /// Axes outside the mode keep the rig's starting value of (0, 10, -10), and the others take the
    /// target's (3, 5, 7). XZ therefore ends at (3, 10, 7).
    /// </summary>
    [Theory]
    [InlineData(FollowType.AllAxes, 3, 5, 7)]
    [InlineData(FollowType.YZ, 0, 5, 7)]
    [InlineData(FollowType.XZ, 3, 10, 7)]
    [InlineData(FollowType.XY, 3, 5, -10)]
    [InlineData(FollowType.X, 3, 10, -10)]
    [InlineData(FollowType.Y, 0, 5, -10)]
    [InlineData(FollowType.Z, 0, 10, 7)]
    public void TheRigSettlesOnTheTargetAlongItsAxes(FollowType mode, float x, float y, float z)
    {
        var target = Scene.Add(Node("Hero").At(3, 5, 7)).Transform;
        Scene.Create(
            "Follow", new FollowTargetTransformController { CameraTransform = _rig, Target = target, FollowMode = mode });
        _game.Step();
        // After a single step the rig must still be more than 1 away, which proves that it glides
        // to its goal and does not jump.
        Assert.False(_rig.Position.IsNear(new Vector3(x, y, z), 1f));
        _game.RunFor(2f);
        Near.Equal(new Vector3(x, y, z), _rig.Position);
    }

    [Fact]
    public void ARigThatMayNotGoBackIsFreedByANewTarget()
    {
        var target = Scene.Add(Node("Hero").At(0, 0, 7)).Transform;
        // Assigning Target records its Z of 7 as the limit. The rig itself stands at Z -10, so the
        // 7 expected below cannot come from there.
        var follow = new FollowTargetTransformController { CameraTransform = _rig, Target = target, CanMoveBackInZ = false };
        target.Position = new Vector3(-1, 0, 2);
        follow.ApplyInstant();
        Near.Equal(new Vector3(-1, 0, 7), _rig.Position);
        // Assigning the same target again is enough to drop the old limit, after which the rig may
        // go back to Z 2.
        follow.Target = target;
        follow.ApplyInstant();
        Near.Equal(target.Position, _rig.Position);
    }

    /// <summary>
    /// The source names 2 and 6 as its speed limits. Speed 4 lies halfway, so the view is 60 + 0.5
    /// * 15 = 67.5; speeds 1 and 9 fall outside and are held at 60 and 75.
    /// </summary>
    [Theory]
    [InlineData(1f, 60f)]
    [InlineData(4f, 67.5f)]
    [InlineData(9f, 75f)]
    public void TheViewWidensWithSpeedUntilTheLevelIsUnset(float speed, float expected)
    {
        var source = new SteadySpeed { Speed = speed };
        var scene = new GameplayScene().Open(_game, source, new CameraFovBySpeed { FovSpeedEntity = source }).Play();
        _game.RunFor(3f);
        Near.Equal(expected, _camera.FieldOfView, 0.01f);
        scene.Manager.GoToMenu();
        // Leaving for the menu must restore exactly 60, with no tolerance, even when the view was
        // at its widest.
        _game.Step(3);
        Assert.Equal(60f, _camera.FieldOfView);
    }

    [Fact]
    public void ShakesAddUpAndEndAtRest()
    {
        var rest = _rig.LocalPosition;
        // An amplitude of 1 at a quarter turn, where a sine is 1, makes the offset equal to the
        // axis, so sums can be checked exactly.
        var sideways = new ShakePresetDataSO { ShakeData = Steady(Vector3.Right, seconds: 2f) };
        sideways.ShakeData.ID = "sideways";
        _rig.Owner.With(
            new ShakeManager { RegisterToPool = true, ID = "camera" },
            new ShakeRuntimeManager { DataManager = new() { ShakePresetDataSOList = [sideways] } });
        // An ID missing from the preset list must be ignored: it may neither throw nor add to the
        // offsets below.
        ShakeManager.Shake("camera", "unknown");
        ShakeManager.Shake("camera", "sideways");
        ShakeManager.Shake("camera", Steady(Vector3.Up, seconds: 1f));

        // The waits accumulate to 0.5, 1.5 and 2.5 seconds. Both shakes run at first, only the
        // two-second one is left at the second reading, and none at the third.
        foreach (var (seconds, offset) in new[] { (0.5f, new Vector3(1, 1, 0)), (1f, Vector3.Right), (1f, Vector3.Zero) })
        {
            _game.RunFor(seconds);
            Near.Equal(rest + offset, _rig.LocalPosition);
        }
    }

    [Fact]
    public void AManagerThatWasDeactivatedInMidShakeShakesAgainFromItsRest()
    {
        var rest = _rig.LocalPosition;
        var shake = _rig.Owner.Add(new ShakeManager());
        shake.Shake(Steady(Vector3.Up, seconds: 1f));
        _rig.Owner.SetActive(false);
        // A shake asked for while the object is inactive must leave nothing behind either; a
        // leftover from this or the first would show as a Y part in the final offset.
        shake.Shake(Steady(Vector3.Up, seconds: 1f));
        _rig.Owner.SetActive(true);

        shake.Shake(Steady(Vector3.Right, seconds: 1f));
        _game.Step(2);
        Near.Equal(rest + Vector3.Right, _rig.LocalPosition);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 0)]
    public void ATwoAxisShakeStaysInItsPlane(float x, float y, float z)
    {
        var preset = new ShakePresetData { Axes = new Vector3(x, y, z) };
        var direction = preset.GetVectorValue();
        Assert.False(direction.IsNearZero);
        // Multiplying by axes of 0 and 1 changes nothing only if the component on the closed axis
        // is exactly 0, hence the tolerance of 0.
        Near.Equal(direction * preset.Axes, direction, 0f);
    }

    [Fact]
    public void BillboardsAndLabelsKeepUpWithTheCamera()
    {
        var sign = Scene.Add(Node("Sign").At(0, 10, 0).With(new RotateToMainCamera())).Transform;
        var label = Element("Label");
        label.Add(new TransformFollowInScreenSpace { TransformToFollow = sign, TransformScreenSpace = label.Transform });
        Scene.Add(ScreenCanvas("Screen").With(label));
        _game.Step();
        // The sign is level with the camera and straight ahead of it, so facing it means looking
        // along -Z, and the label lands in the middle of the screen.
        Near.Equal(Vector3.Back, sign.Forward);
        Near.Equal(GameScreen.Centre, label.Transform.Position.XY, 0.1f);
    }

    [Fact]
    public void ImageEffectsFindTheirShadersAndAskForDepthOnlyWhenTheyNeedIt()
    {
        var grayscale = _rig.Owner.Add(new PostProcessGrayscale());
        _rig.Owner.Add(new PostProcessCaustics());
        _game.Step();
        Assert.Equal(1f, grayscale.Material!.GetFloat("_Saturation"));
        // Neither grayscale nor caustics may request a depth texture, since the camera would have
        // to render it for nothing.
        Assert.Equal(DepthTextures.None, _camera.DepthTextures);

        var fog = _rig.Owner.Add(new PostProcessTextureFog());
        _rig.Owner.Add(new PostProcessVisor { CopyOriginalToRenderTexture = true });
        grayscale.SetSaturation(0.25f);
        _game.Step();
        Assert.Equal(0.25f, grayscale.Material.GetFloat("_Saturation"));
        // The fog and the visor are added together, so this shows the union of their requests and
        // not which one asks for which.
        Assert.Equal(DepthTextures.Depth | DepthTextures.DepthAndNormals, _camera.DepthTextures);
        Assert.Equal(_camera.ClipToWorld, fog.Material!.GetMatrix("_ViewProjectInverse"));
        // An empty log covers all four effects, including the two whose material is not inspected.
        Assert.Empty(_game.Entries);
    }

    [Fact]
    public void ThingsFitThemselvesToTheCameraThatAnEventShakes()
    {
        var (sign, marker, rest) = (Scene.Create("Sign").Transform, Scene.Create("Marker").Transform, _rig.LocalPosition);
        _camera.OrthographicSize = 10;
        sign.Position = new Vector3(0, 10, 0);
        sign.Owner.With(
            new ScaleTransformByCameraOrthoSize { TransformToScale = sign },
            new CustomBillboardController { MyTransform = sign, TargetTransform = _rig },
            new WorldToScreenPointPositionController { SourceTransform = sign, TargetTransform = marker });
        sign.Owner.Add(new SetCameraNearPlaneEffect { NearClipPlaneValue = 2 }).Execute();
        _game.Step();
        // Yaw 180 faces the camera at the same height; the pitch of 330, which is -30, is the
        // controller's own tilt on top of that.
        Near.Equal(new Vector3(330, 180, 0), sign.EulerAngles, 0.01f);
        Near.Equal(GameScreen.Centre, marker.Position.XY, 0.1f);
        Assert.Equal((0.5f, 2f), (sign.LocalScale.X, _camera.Near));

        _rig.Owner.Add(new ShakeManager { RegisterToPool = true, ID = "camera" });
        // The preset carries no ID here, because the invoker hands over the data itself and needs
        // only the manager's ID for the lookup.
        sign.Owner.Add(new ShakeInvoker { ManagerID = "camera", ShakePresetDataSO = new() { ShakeData = Steady(Vector3.Up, 1) } })
            .Execute();
        _game.Step(2);
        Near.Equal(rest + Vector3.Up, _rig.LocalPosition);
    }

    /// <summary>A shake whose phase stands at the crest, so that its offset is its axis.</summary>
    private static ShakePresetData Steady(Vector3 axis, float seconds) =>
        new() { Axes = axis, Duration = seconds, AmplitudeCurve = Curve.Constant(1f), FrequencyCurve = Curve.Constant(0.25f) };

    /// <summary>
    /// Gives the field-of-view test a fixed speed within known limits, so the expected angle can be
    /// worked out by hand.
    /// </summary>
    private sealed class SteadySpeed : FovSpeedEntityComponent
    {
        public float Speed;

        public override float GetFovMinSpeed() => 2f;

        public override float GetFovMaxSpeed() => 6f;

        public override float GetFovCurrentSpeed() => Speed;
    }
}
