namespace Vantorel.Games;

/// <summary>
/// Shows the run of the level's curve mover: it turns the camera's rig with the road, and feeds the progress bar. It stands after
/// whatever spawns the mover in the gameplay list.
/// </summary>
public sealed class RoadView : GameplayBehaviourBase
{
    /// <summary>The share of the remaining turn that is made in a second.</summary>
    private const float TurnRate = 5f;

    private Transform? _heading;

    public Transform Rig = null!;
    public ProgressController Progress = null!;

    private Quaternion LevelHeading => Quaternion.Facing(_heading!.Forward.WithY(0f));

    public override void Setup()
    {
        var mover = Scene.Find<GenericCurveMovementController>()!;
        mover.OnProgressChanged.AddListener(Progress.SetProgress);
        _heading = mover.CurveAlignedTransformRotation;
        Rig.Rotation = LevelHeading;
    }

    public override void Unsetup(bool isQuittingGameplay) => _heading = null;

    protected override void EachLateFrame()
    {
        if (_heading.Exists())
            Rig.Rotation = Quaternion.MixSpherical(Rig.Rotation, LevelHeading, TurnRate * Clock.Delta);
    }
}
