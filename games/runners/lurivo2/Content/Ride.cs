namespace Vantorel.Games.Lurivo2;

/// <summary>Puts a runner on the road that has been laid out, and lets the finger steer it.</summary>
internal sealed class Ride : GameplayBehaviourBase
{
    private GenericCurveMovementController? _mover;

    public Lurivo2LevelController Layout = null!;

    /// <summary>Lays nothing out. It only shows the road to the mover, which takes no other kind of layout.</summary>
    public GenericCurveLevelController RoadHolder = null!;
    public GameplayBehaviourInputManagerDraggable Drag = null!;
    public FollowTargetTransformController Follower = null!;
    public SceneObject RunnerTemplate = null!;

    public override void Setup()
    {
        RoadHolder.MeshGenerator = Layout.MeshGenerator;
        _mover = Scene.Copy(RunnerTemplate).Require<GenericCurveMovementController>();
        _mover.Setup(RoadHolder);
        Follower.Target = _mover.MyTransform;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        Scene.Retire(_mover?.Owner);
        _mover = null;
    }

    protected override void WhenLoaded() =>
        Drag.OnDragChangedDeltaFromLastMove.AddListener(delta => _mover?.MoveDeltaXLocal(delta.X / GameScreen.Width));
}
