/// <summary>
/// Starts when its object is activated at the finish: the catapult tips the boat, and the crew lands one after another, each
/// farther and higher than the last.
/// </summary>
public class Ostrevan_EndMinigame : Component
{
    /// <summary>Units from the catapult to where the row of landing spots begins.</summary>
    public const float LandingGap = 5f;

    private const float SecondsPerStickman = 0.5f;
    private const float ArcHeightPerStickman = 4f;
    private const float SwingSeconds = 0.4f;
    private const float PitchRise = 0.1f;
    private const float CameraExtraZ = 7f;
    private const float CameraExtraY = 1f;

    private static readonly Vector3 HeadFirst = new(160f, 0f, 0f);
    private static readonly Vector3 Swung = new(45f, 0f, 0f);

    public Ostrevan_Boat PlayerBoat = null!;
    public Transform Catapult = null!;

    /// <summary>Becomes the main camera's transform at the start.</summary>
    public Transform CameraHolder = null!;

    public List<Transform> FlyingStickmans = [];
    public SceneObject FlyingStickman = null!;
    public SoundSource HitSFX = null!;

    /// <summary>Units forward from one landing spot to the next.</summary>
    public float DistZ;

    /// <summary>Units upward from one landing spot to the next.</summary>
    public float DistY;

    public void SFXplay()
    {
        HitSFX.Play();
        HitSFX.Pitch += PitchRise;
    }

    protected override void WhenStarted()
    {
        CameraHolder = Camera.Main!.Owner.Transform;
        ReplaceCrew();
        PlayerBoat.Owner.Transform.Parent = Catapult;
        for (var place = 0; place < FlyingStickmans.Count; place++)
            Throw(FlyingStickmans[place], place);
        Catapult.TweenRotation(Swung, SwingSeconds);
        FollowWithCamera();
    }

    private void ReplaceCrew()
    {
        for (var i = PlayerBoat.Stickmans.Count - 1; i >= 0; i--)
        {
            var figure = PlayerBoat.Stickmans[i];
            if (!figure.IsActiveInScene)
                continue;
            var flier = Scene.Copy(FlyingStickman, figure.Transform.Position, Quaternion.Identity, Owner.Transform);
            FlyingStickmans.Add(flier.Transform);
            figure.SetActive(false);
        }
    }

    private void Throw(Transform stickman, int place)
    {
        var origin = Catapult.Position;
        var seconds = SecondsPerStickman * place;
        stickman.TweenZ(origin.Z + LandingGap + (place + 1) * DistZ, seconds).Eased(Ease.Linear);
        stickman.TweenRotation(HeadFirst, seconds);
        Tween.Sequence(this)
            .Append(stickman.TweenY(origin.Y + ArcHeightPerStickman * place, seconds / 2f).Eased(Ease.OutSine))
            .Append(stickman.TweenY(origin.Y + (place + 1) * DistY, seconds / 2f).Eased(Ease.InSine))
            .WhenDone(SFXplay);
    }

    // The camera outlives the level, so its move belongs to this component and ends with it.
    private void FollowWithCamera()
    {
        var count = FlyingStickmans.Count;
        var seconds = SecondsPerStickman * count;
        Tween.Sequence(this)
            .Append(CameraHolder.TweenZ(CameraHolder.Position.Z + count * DistZ + CameraExtraZ, seconds))
            .Join(CameraHolder.TweenY(CameraHolder.Position.Y + count * DistY + CameraExtraY, seconds));
    }
}
