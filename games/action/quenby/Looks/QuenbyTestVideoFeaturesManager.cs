/// <summary>Sets the scene up for one of five looks for recording videos. It acts on loading, before a theme is chosen.</summary>
public class QuenbyTestVideoFeaturesManager : Component
{
    /// <summary>From 1 to 5. Any other leaves the scene as it was authored.</summary>
    public int FeatureMode = 1;

    /// <summary>
    /// Looks 1 and 3 share this list and differ in the ball's hop and in the camera root.
    /// </summary>
    public ColorDataManager CDMDefault = null!;
    public ColorDataManager CDMDark = null!;
    public ColorDataManager CDMNonTransparent = null!;
    public ColorDataManager CDMDarkNonTransparent = null!;
    public SceneObject VFXBallFire = null!;
    public SceneObject VFXGlassKnock = null!;
    public SceneObject BallTemplate = null!;
    public Transform CameraTransformRootDefault = null!;
    public Transform CameraTransformRootShifted = null!;

    protected override void WhenLoaded()
    {
        // There is no default case, so with another number the theme list, the effects, the ball
        // and the camera all stay untouched.
        switch (FeatureMode)
        {
            case 1:
                Apply(CDMDefault, hasEffects: false, ballArcs: true, CameraTransformRootDefault);
                break;
            case 2:
                Apply(CDMDark, hasEffects: false, ballArcs: false, CameraTransformRootDefault);
                break;
            case 3:
                Apply(CDMDefault, hasEffects: false, ballArcs: false, CameraTransformRootShifted);
                break;
            case 4:
                Apply(CDMNonTransparent, hasEffects: true, ballArcs: false, CameraTransformRootDefault);
                break;
            case 5:
                Apply(CDMDarkNonTransparent, hasEffects: true, ballArcs: true, CameraTransformRootDefault);
                break;
        }
    }

    private void Apply(ColorDataManager themes, bool hasEffects, bool ballArcs, Transform cameraRoot)
    {
        ColorRuntimeManager.Instance.ColorDataManager = themes;
        VFXBallFire.SetActive(hasEffects);
        VFXGlassKnock.SetActive(hasEffects);
        // The switch is set on the template, so it reaches the balls copied from it afterwards. It
        // has to be set before the first shot for a level's balls to fly alike.
        BallTemplate.Require<ChangeYByTime>().Enabled = ballArcs;

        var camera = CameraManager.Instance.CameraTransform;
        // The parent is set first, because the zeroed local pose is relative to it: the camera
        // then takes over exactly the root's position and rotation.
        camera.Parent = cameraRoot;
        (camera.LocalPosition, camera.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
