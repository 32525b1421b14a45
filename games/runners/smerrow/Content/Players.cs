/*
 * Builds both runners by one recipe. Brushes and Rollers pick the speed, the yaw limit and the
 * segment, and Player puts the body, the stack controller and the main controller together around
 * them. The nodes of the body are captured as it is built, so it has to come before the two
 * controllers that refer to them. Effects hang on events of the segment, the pickup trigger and
 * the main controller.
 */
namespace Vantorel.Games.Smerrow;

/// <summary>The two runners: a bunch of brushes, and a roller that grows wider.</summary>
internal static class Players
{
    /// <summary>Degrees by which a brush's handle rises from the road.</summary>
    public const float BrushLean = 52;

    private const float StrokeHeight = 0.05f;

    /// <summary>
    /// Arguments are evaluated from left to right, so the segment is captured before the two
    /// brushes hook their tumble to its OnObstacleHit.
    /// </summary>
    public static SceneObject Brushes() => Player("Brushes", speed: 8, isBrush: true, mostYaw: 18,
        Segment(new SmerrowBrushSegment().As(out var segment), Brush(Models.FlatBrush, segment),
            Brush(Models.RoundBrush, segment)));

    /// <summary>
    /// With the roller's centre one radius above the road, this offset brings the ribbon down to
    /// StrokeHeight above it.
    /// </summary>
    public static SceneObject Rollers() => Player("Rollers", speed: 9, isBrush: false, mostYaw: 7,
        Segment(new SmerrowBrushSegment { HoldForwardRotation = false, DestroyOnRemove = true }, Node("Roller").With(
            Models.Roller.Show(Color.White).With(Stroke().At(0, StrokeHeight - Models.RollerRadius, 0)))));

    private static SceneObject Player(string name, float speed, bool isBrush, float mostYaw, SceneObject segment)
    {
        // Each kind adds its own drop to the height it wants: StrokeHeight for a brush, one radius
        // for a roller.
        var holderHeight = isBrush
            ? SmerrowPlayerPickupController.BrushDrop + StrokeHeight
            : SmerrowPlayerPickupController.RollerDrop + Models.RollerRadius;
        // The tag has to be on the node that holds the collider, because the multiplier blocks
        // look for it on the owner of whatever enters them. The X range of 4.2 stays one unit
        // inside the road's edge at 5.2.
        var body = Node("Body", SmerrowMPAreaBlock.PlayerTag).With(
            new Body { IsKinematic = true, Interpolates = true }.As(out var rigidbody),
            new SphereCollider { Radius = 0.2f, Center = Vector3.Up * 0.3f, IsTrigger = true },
            new SmerrowGenericStraightRunnerMovementController { Speed = speed, MoveFactor = 13, XRange = new(-4.2f, 4.2f) }
                .As(out var mover),
            new SmerrowPlayerPickupTrigger().As(out var nose),
            new Cue(Bursts.Sparkle(Color.White)).Raised(1).On(nose, it => it.OnPickup),
            Node("Follow point").At(0, 0, 2.6f).As(out var followPoint),
            Node("Handle").At(0, Models.RollerRadius, 0).With(Look(Models.RollerHandle)).As(out var handle),

            // The holder looks back, so that later rows trail the first.
            Node("Steering").As(out var steering)
                .With(Node("Holder").At(0, holderHeight, 0).Turned(yaw: 180).As(out var holder)));
        // The holder hangs under the steering node, which the main controller also receives, so
        // turning that node swings the whole stack.
        var stack = new SmerrowPlayerPickupController
        {
            SegmentTemplate = segment,
            BrushHandle = handle.Transform,
            BrushSegmentHolder = holder.Transform,
            RotY = steering.Transform,
            SegmentXPadding = Models.SlotWidth,
            SegmentZPadding = 0.8f,
        };
        var player = new SmerrowPlayerMainController
        {
            TargetFollowTransform = followPoint.Transform,
            RotYTransform = steering.Transform,
            RollerRoot = handle.Transform,
            Rigidbody = rigidbody,
            MovementController = mover,
            PickupController = stack,
            UseBrushAsPlayerSegment = isBrush,
            picturePanelMask = LayerMask.Of(EndArea.PanelLayer),
            RotatesInstantly = !isBrush,
            RotationSpeed = 12,
            RotationYMaxClampValues = new(-mostYaw, mostYaw),
            OnReachMultiplerEnd = { { handle, it => it.SetActive(false) } },
            OnDie = { { handle, it => it.Transform.TweenLocalRotation(new(52, 0, 0), 0.6f).Eased(Ease.OutBounce) } },
        };

        // Behind the finish line the view drops back, to hold both the stack and the painting.
        followPoint.With(new TweenPlayer { EndValue = new(0, 0, -1), Duration = 1.6f, Ease = Ease.InOutSine }
            .On(player.OnReachTrackEnd));
        // Waits until here because the cue needs the player's event, and the player is built from
        // parts of the body.
        body.With(Cues.Celebrate.On(player.OnReachTrackEnd));
        return Template(name).With(player, stack, body);
    }

    // A round collider lets the nearest segment reach a pickup first, so that few pickups count twice.
    private static SceneObject Segment(SmerrowBrushSegment segment, params SceneObject[] models)
    {
        // The collider node must stay a direct child of the segment: SmerrowPainting finds the
        // segment on the parent of the collider that strikes it.
        segment.OnPickup.Bind(Paints.Splash);
        return Template("Segment").With(
            segment,
            new Body { IsKinematic = true },
            Cues.Hit.Raised(0.5f).On(segment.OnObstacleHit),
            new Cue(Sounds.Whoosh) { Volume = 0.5f }.When(segment, it => it.IsShooting),
            Bundle(models),
            Node("Collider", SmerrowBrushSegment.ColliderTag).With(new SphereCollider { Radius = 0.25f, IsTrigger = true }));
    }

    /// <summary>
    /// The tween turns this inner node, so the tumble on a hit leaves the segment's own rotation
    /// alone.
    /// </summary>
    private static SceneObject Brush(Tool tool, SmerrowBrushSegment segment) => Node("Brush").Turned(pitch: BrushLean).With(
        tool.Show(Color.White).With(Stroke()),
        new TweenPlayer
        {
            Property = TweenedProperty.LocalRotation, EndValue = new(4, 140, 0), Duration = 0.5f, Ease = Ease.OutBounce,
        }
            .On(segment.OnObstacleHit));

    /// <summary>
    /// Segments are spaced by SlotWidth, so the extra 0.02 lets neighbouring ribbons overlap a
    /// little instead of showing a gap.
    /// </summary>
    private static SceneObject Stroke() => Node("Stroke").With(new TrailRenderer
    {
        Material = Paints.Stroke, Width = Models.SlotWidth + 0.02f, Facing = RibbonFacing.Up, Lifetime = 1.6f, MinDistance = 0.3f,
    });
}
