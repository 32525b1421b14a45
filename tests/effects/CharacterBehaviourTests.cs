/*
 * Exercises what moves or poses a figure: ragdolls, animation starts, limb and aim solvers,
 * after-images and waypoint routes. The scene, the clock and the Heard journal come from
 * PhysicalScene. Components are mostly placed in the scene and advanced through Game, but the limb
 * bridge is driven by hand through Refresh. Animators are often given speed 0, so that the time
 * read back is the one the tested component set, not one that playback has moved on.
 */
namespace Vantorel.Tests;

public sealed class CharacterBehaviourTests : PhysicalScene
{
    /// <summary>
    /// The clip lasts one second, so at normal speed its normalized time equals the seconds played,
    /// which the after-image test relies on.
    /// </summary>
    private static readonly AnimationGraph Idling = AnimationGraph.Of(new MotionClip("Idle", 1, loops: true));

    [Fact]
    public void ARagdollFallsOnceWhereItsMainBodyWas()
    {
        Layers.Define("NonPlayer", 9);
        var bones = Node("Bones").Inactive().With(Ball(out var bone));
        var ragdoll = new GenericRagdoll { RagdollRootObject = bones, ChangePhysicsLayerOnDie = true };
        // The bone's body and collider must be known to the ragdoll before the scene starts, where
        // the bone is expected to be held kinematic.
        ragdoll.CacheRagdollColliders();
        ragdoll.OnDiePosition.AddListener(position => Heard.Add($"{position.X}"));
        Scene.Add(Ball(out var main, falls: false).At(3, 0, 0).Holding(out Collider shell).With(bones, ragdoll));
        (ragdoll.MyRigidbody, ragdoll.MainCollider) = (main, shell);
        Assert.True(bone.IsKinematic);

        ragdoll.Die();
        // The second call must do nothing; the journal would otherwise show the position twice.
        ragdoll.Die();
        Game.RunFor(1);
        Heard.Shows("3");
        Assert.False(main.Exists() || shell.Enabled);
        // Only the bone moves to the layer defined as NonPlayer; the owner of the main collider
        // stays on 0.
        Assert.Equal((9, 0), (bone.Owner.Layer, shell.Owner.Layer));
        // A free fall of one second covers about 9.8 / 2 = 4.9, so the bone must have been
        // released at the moment of death.
        Near.Equal(-4.9f, bone.Position.Y, 0.3f);
    }

    [Fact]
    public void ATwinRagdollMirrorsItsOriginal()
    {
        var (own, twin) = (Doll(out var ownBone), Doll(out var twinBone));
        own.OtherSync = twin;
        // Only this side is switched on, so the twin's bone moves by copying and not by a sync of
        // its own. The copy is mirrored in X: 2 becomes -2, while Y and Z stay.
        own.SetIsSyncing(true);
        ownBone.Position = new Vector3(2, 1, 0);
        Game.Step(5);
        Near.Equal(new Vector3(-2, 1, 0), twinBone.Position);

        static GenericRagdollSyncController Doll(out Body bone)
        {
            var root = Ball(out bone);
            var ragdoll = new GenericRagdoll { RagdollRootObject = root, RagdollRigidbodies = [bone] };
            Scene.Add(Node("Doll").With(root, ragdoll, new GenericRagdollSyncController().As(out var sync)));
            return sync;
        }
    }

    [Fact]
    public void AWaveStaggersACrowdThatHasNotLoadedYet()
    {
        // The wave component and its fans enter the scene in one go, so it has to wait until the
        // animators are ready before it sets their times.
        var crowd = Scene.Add(Node("Crowd").With(
            new SetAnimatorsInWave { UseRandomOffsync = false },
            Repeat(3, _ => Node("Fan").With(new AnimationController { Graph = Idling, Speed = 0 }))));
        Game.Step();
        var times = crowd.GetAllInChildren<AnimationController>().Select(fan => fan.CurrentState().NormalizedTime);
        // Three fans are a third of a clip apart, with the first furthest ahead: 2/3, 1/3, 0.
        Near.Equal(new Vector3(2, 1, 0) / 3, new Vector3([.. times]));
    }

    [Fact]
    public void LimbsTakeTheirGoalsOnlyWhileTheBridgeIsActive()
    {
        var goal = new BipedBridgeBase.AvatarIKGoalData { IsActive = true, AvatarIKGoalType = LimbGoal.LeftHand };
        (goal.TargetTransform, goal.PositionWeight) = (Place(), 0.7f);
        var hand = new LimbSolver();
        var bridge =
            new BipedIKCustomSolverBridgeController { BipedIK = new() { LeftHand = hand }, AvatarIKGoalDataList = [goal] };
        // The goal is marked active, yet nothing may reach the solver until the bridge itself has
        // been switched on.
        bridge.Refresh();
        Assert.Equal((null, 0f), (hand.Target, hand.PositionWeight));
        bridge.SetIKActive(true);
        bridge.Refresh();
        Assert.Equal((goal.TargetTransform, 0.7f), (hand.Target, hand.PositionWeight));
    }

    [Fact]
    public void BothArmsPointTheirAxesAtTheGrip()
    {
        var (left, right, held) = (Place(), Place(), Place());
        // The numbers form a 3-4-5 triangle: 3/5 and 4/5 give the expected Y and Z. The sideways
        // 0.25 has no share in the expected direction.
        held.Position = new Vector3(0.25f, 3, 4);
        Place(new TwoHandGrabController
        {
            IsUsed = true,
            TargetTransform = held,
            LeftRootTransform = left,
            RightRootTransform = right,
            RightRootForwardAxis = TwoHandGrabController.Axis.pY,
        });
        Game.Step();
        // No axis is set for the left arm, so its default applies, which is negative X; the right
        // arm was told to use positive Y.
        Near.Equal(new Vector3(0, 0.6f, 0.8f), -left.Right);
        Near.Equal(new Vector3(0, 0.6f, 0.8f), right.Up);
    }

    [Fact]
    public void AfterImagesComeWithMovementFadeAndGoWithTheirMaker()
    {
        var runner = Place(new AnimationController { Graph = Idling }.As(out var animator));
        Place(new SkinnedMeshRendererAfterImageController
        {
            CanCache = true,
            CacheAnimator = animator,
            CacheTransform = runner,
            AfterImageMaterial = Material.Unlit(Color.Cyan.WithAlpha(0.8f)),
            Template = Template("Ghost").With(
                new SkinnedRenderer(),
                new AnimationController { Graph = Idling },
                new SkinnedMeshRendererAfterImageInstanceController()),
        }.As(out var trail));
        // The runner stands still for half a second, so no image may appear, although the
        // animation plays on.
        Game.RunFor(0.5f);
        Assert.Null(Scene.Find<SkinnedRenderer>());

        runner.Position = Vector3.Right;
        Game.RunFor(0.25f);
        var ghost = Assert.Single(Scene.FindAll<SkinnedRenderer>());
        // After 0.25 seconds the alpha has dropped from 0.8 to 0.4, half of the image's life of
        // about half a second.
        Near.Equal(0.4f, ghost.Material!.Color.A, 0.05f);
        // The image keeps the pose of the moment it was made, half a second in. Had it played on,
        // it would read 0.75.
        Near.Equal(0.5f, ghost.Owner.Require<AnimationController>().CurrentState().NormalizedTime, 0.05f);
        Game.RunFor(0.3f);
        Assert.False(ghost.Exists());
        // Makes an image without movement, so that one is still alive when its maker is destroyed
        // and has to go with it.
        trail.Cache();
        Scene.DestroyNow(trail);
        Game.Step();
        Assert.Null(Scene.Find<SkinnedRenderer>());
    }

    [Fact]
    public void ARouteIsWalkedByTheNumbersInItsNamesAndLoops()
    {
        // The numbers in the names start at 1 and the points stand at X 10, 20 and 30. Each has
        // two child spots, and the one at its centre is nearer to the body than the one 5 to the
        // side.
        var route = Place(Repeat(3, index => Zone().Named($"Point ({index + 1})").Tagged("Waypoint").At(10 + 10 * index, 0, 0)
            .With(new WaypointPositionController(), Node("Far").At(0, 0, 5), Node("Near"))));
        var markers = route.Owner.GetAllInChildren<WaypointPositionController>();
        var user = new WaypointUserController { WaypointList = markers, NextWaypoint = markers[0] };
        Scene.Add(Ball(out var body, falls: false).With(user));
        Game.Step();
        foreach (var next in new[] { 20, 30, 10 })
        {
            // The destination is read before the move, because reaching the zone switches the user
            // to the next point. After 30 it wraps round to 10.
            Send(body, user.NextWaypointCordinate.X);
            Near.Equal(new Vector3(next, 0, 0), user.NextNearesWaypointCordinate);
        }

        // Digits are joined across letters, so "A1b2" gives 12. A name without digits falls back
        // to 1 and logs an error.
        Assert.Equal(12, markers[0].GetIndexFromObjectName("A1b2"));
        Assert.Equal(1, markers[0].GetIndexFromObjectName("Gate"));
        Assert.StartsWith("Waypoint object Gate name must contain number!", Assert.Single(Game.Errors));
        // That error was provoked on purpose, so it is taken out of the log once checked.
        Game.Entries.Clear();
    }

    [Fact]
    public void BridgesStartAFigureAnywhereInAClipAimItAndHoldItLimp()
    {
        var graph = new AnimationGraph("Fan").State("Idle", new MotionClip("Idle", 1)).State("Wave", new MotionClip("Wave", 1));
        var (aim, hand) = (new AimSolver(), new LimbSolver());
        var figure = Place(Ball(out _), new AnimationController { Graph = graph, Speed = 0 }.As(out var animator), aim,
            new Ragdoll().As(out var ragdoll), new PlayRandomAnimation { AnimationNameList = ["Wave"] }).Owner;
        Game.Step();
        // With speed 0 the time stays where the component put it, so a value strictly inside the
        // clip shows a start at a random point.
        Assert.True(animator.CurrentState() is { Name: "Wave", NormalizedTime: > 0 and < 1 });

        figure.Add(new PlayCustomAnimation { AnimationName = "Idle" }).Execute();
        figure.Add(new IKCustomSolverBridgeController { IK = aim }).SetTargetPosition(Vector3.Right);
        figure.Add(new FullBodyBipedIKCustomSolverBridgeController
        {
            FullBodyBipedIK = new() { LeftHand = hand }, IKActive = true,
            AvatarIKGoalDataList = [new() { IsActive = true, AvatarIKGoalType = LimbGoal.LeftHand, PositionWeight = 0.3f }],
        });
        Game.Step();
        Assert.Equal(("Idle", 0.3f), (animator.CurrentState().Name, hand.PositionWeight));
        Near.Equal(Vector3.Right, figure.Transform.Forward);

        var faint = figure.Add(new RagdollUtilitySolverBridgeController { RagdollUtility = ragdoll });
        // Adding the bridge makes the ragdoll limp at once, without a step, and disabling it
        // undoes this just as directly.
        Assert.True(ragdoll.IsLimp);
        faint.Enabled = false;
        Assert.False(ragdoll.IsLimp);
    }
}
