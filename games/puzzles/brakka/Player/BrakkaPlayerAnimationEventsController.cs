/// <summary>Passes the calls of the character's clips on to the game controller and the grass.</summary>
public class BrakkaPlayerAnimationEventsController : Component
{
    /// <summary>
    /// The sound bridge finds each effect by these IDs, so they must match the names the sounds are
    /// registered under.
    /// </summary>
    public const string SlashSoundID = "GrassCutNormal";
    public const string PowerSlashSoundID = "GrassCutSpecial";

    /// <summary>
    /// Read afresh at each call, so a clip's event reaches whichever controller is current at that
    /// moment.
    /// </summary>
    private static BrakkaLogicController Logic => BrakkaLogicController.Instance;

    public void SetStartSlashing() => Logic.SetStartSlashing();

    public void SetEndSlashing() => Logic.SetEndSlashing();

    public void PlaySlashSFX() => AudioSingleEffectPitchBridge.Play(SlashSoundID);

    public void PlaySlashSpecialSFX() => AudioSingleEffectPitchBridge.Play(PowerSlashSoundID);

    /// <summary>
    /// Only raises a flag on the game controller. No trail is played from here.
    /// </summary>
    public void PlaySlashNormalVFX() => Logic.PlaySlashNormal = true;

    public void PlaySlashNormalLeftVFX() => Logic.PlaySlashNormalLeft = true;

    public void PlayGrassCutRightVFX() => SetSwing(isLeft: false, isRight: true);

    public void PlayGrassCutLeftVFX() => SetSwing(isLeft: true, isRight: false);

    public void ResetGrassCutVFXFlags() => SetSwing(isLeft: false, isRight: false);

    /// <summary>
    /// Writes both sides together, so a swing to one side also ends the other: after a right swing
    /// CutLeft is false and CutRight true.
    /// </summary>
    private static void SetSwing(bool isLeft, bool isRight) =>
        (Logic.GrassController.CutLeft, Logic.GrassController.CutRight) = (isLeft, isRight);
}
