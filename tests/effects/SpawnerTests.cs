/*
 * Checks components that create, show, hide or destroy scene objects over time, by tag, at random
 * or when something else is destroyed. The tests use templates as sources for copies, let the game
 * run or call the component, and then look at what exists, where it is and whether it is active.
 * Two of them open a gameplay scene, because the component under test follows the start and end of
 * a level.
 */
namespace Vantorel.Tests;

public sealed class SpawnerTests : PhysicalScene
{
    [Fact]
    public void OffScreenPointsLieOutsideTheViewAndNeedGround()
    {
        Scene.Add(Node("Camera").At(0, 20, -5).Turned(pitch: 70).With(new Camera().As(out var camera)));
        Place(new SpawnOutOfScreenController().As(out var spawner));
        List<Vector3> points = [];
        spawner.OnSpawnPositionReady.AddListener(points.Add);
        spawner.StartSpawning();
        Game.RunFor(2.2f);
        // Without ground no position may be reported, however much time passes.
        Assert.Empty(points);

        Scene.Add(Floor());
        Game.RunFor(10.2f);
        // About two points a second are reported, so 10.2 seconds give roughly 20.
        Assert.InRange(points.Count, 19, 21);
        // Rect.Unit is the visible area in view coordinates. Points are flattened to height 0
        // first, so the test is made on the ground.
        Assert.All(points, point => Assert.False(Rect.Unit.Contains(camera.WorldToView(point.WithY(0)).XY)));
    }

    [Fact]
    public void ATrackStaysFilledAheadAndIsClearedWithTheLevel()
    {
        var track = new PositionBasedSpawnerBehaviour { TemplateList = [Template("Cloud")], TargetTransform = Place() };
        var scene = new GameplayScene().Open(Game, track).Play();
        Assert.InRange(track.LastAxisPosition, 50, 60);
        track.TargetTransform.Position = Vector3.Forward * 100;
        Game.Step(2);
        Assert.InRange(track.InstanceList[^1].Transform.Position.Z, 200, 210);

        // The instance is held in a variable before the level is won, so that it can be asked
        // afterwards whether it still exists, whatever has become of the list.
        var first = track.InstanceList[0];
        track.TargetPositionAxisMultiplier = Vector3.Zero;
        scene.WinAndContinue();
        Assert.False(first.Exists());
    }

    [Fact]
    public void NeitherMarkersNorTemplatesRepeatBeforeTheyAreUsedUp()
    {
        var parent = Place(new InstantiateAtRandomPositionsEffect
        {
            Count = 4,
            TransformList = [.. Place(Repeat(4, index => Node("Marker").At(index, 0, 0))).Children],
            TemplateList = [Template("A"), Template("B")],
            ExecuteWhenEnabled = true,
        });
        // Both lists are sorted because the draw is random. Four draws use each of the four
        // markers once and go through the two templates twice, so a second A cannot come before
        // the first B has been used.
        Assert.Equal([0, 1, 2, 3], parent.Children.Select(child => child.Position.X).Order());
        Assert.Equal(["A", "A", "B", "B"], parent.Children.Select(child => child.Owner.Name).Order());
    }

    [Fact]
    public void RemainsAreLeftWhereAnObjectWasAndDoNotOutliveTheGame()
    {
        var crate = Template("Crate").At(1, 2, 3).With(new InstantiateWhenDestroyed { Template = Template("Dust") });
        Scene.DestroyNow(Scene.Copy(crate));
        Near.Equal(new Vector3(1, 2, 3), Scene.FindObject("Dust")!.Transform.Position);
        Scene.Copy(crate);
        // Ending the game also destroys the second crate, and that must not leave new dust behind
        // in the emptied scene.
        Game.Dispose();
        Assert.Equal(0, Scene.ObjectCount);
    }

    [Fact]
    public void SceneryFollowsTheTagsOfTheLevel()
    {
        var controller = new CustomTagObjectActiveController
        {
            TagObjectDataList =
            [
                new() { TagsRequiredList = ["Snow", "Ice"], ObjectList = [Node("Firs").As(out var firs)] },
                new() { TagsRequiredList = ["Sand"], ObjectList = [Node("Palms").As(out var palms)] },
            ],
        };
        var scene = new GameplayScene().Open(Game, controller, firs, palms);
        // Both groups are hidden as soon as the scene is open, before the level has started.
        Assert.False(firs.IsActive || palms.IsActive);
        // The tag is put in place before Play, when the groups are chosen. "Ice" alone is enough
        // for the firs, although their list also names "Snow".
        var level = Place(new CustomTagSource { CustomTag = "Ice" });
        scene.Play();
        Assert.Equal((true, false), (firs.IsActive, palms.IsActive));
        controller.Unsetup(false);
        Scene.DestroyNow(level.Owner);
        Game.Step(2);
        Assert.False(firs.IsActive);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    public void ARandomSelectionHasItsCount(int asked, int shown)
    {
        var items = Enumerable.Range(0, 5).Select(_ => Place().Owner).ToList();
        // Equal ends make the count certain while the choice stays random. Asking for 9 of 5 shows
        // all 5 and does not fail.
        Place(new EnableRandomObjectCount { ObjectList = items, CountToEnable = new(asked, asked) });
        Assert.Equal(shown, items.Count(item => item.IsActive));
    }

    [Fact]
    public void OnlyUnscaledTimersRunOutInAPause()
    {
        var (scaled, unscaled) = (Place(new DestroyTimed()), Place(new DestroyTimedUnscaled()));
        Clock.Scale = 0;
        // RunFor goes by unscaled time, so 2 seconds pass for the unscaled timer while the other
        // has counted nothing and still needs its full time afterwards.
        Game.RunFor(2);
        Assert.Equal((true, false), (scaled.Exists(), unscaled.Exists()));
        Clock.Scale = 1;
        Game.RunFor(1.1f);
        Assert.False(scaled.Exists());
    }

    [Fact]
    public void CopiesArePlacedInTheSpaceThatWasAskedFor()
    {
        var (root, template) = (Scene.Add(Node("Root").At(10, 0, 0).Turned(yaw: 90)), Template("Copy", tag: "Copy"));
        var spawner = root.Add(new SpawnObjectBehaviour
        {
            TemplateToInstantiate = template, RootTransform = root.Transform, PositionOffset = Vector3.Forward,
        });
        spawner.Execute();
        spawner.IsPositionOffsetLocal = false;
        spawner.Execute();
        root.Add(new InstantiateTrigger { Template = template }).Execute();

        // The root's quarter turn points its forward along X, so a local offset lands at 10 + 1 =
        // 11. Otherwise the offset is used as a world position, with X at 0, and the copy still
        // gets the root as parent. The trigger's copy appears at the root without a parent. X is
        // rounded because turning leaves small errors.
        Assert.Equal([(11f, true), (0f, true), (10f, false)],
            Scene.FindTagged("Copy").Select(copy => (MathF.Round(copy.Transform.Position.X), copy.Transform.Parent is not null)));
    }
}
