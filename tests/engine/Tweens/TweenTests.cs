/*
 * Checks tweens by running them in a simulated game: a test starts them on a transform, advances
 * time with RunFor or Step, then compares the pose with values worked out by hand. xUnit creates a
 * new instance for each test, so the game, the box at the origin and the list of heard callbacks
 * start afresh. Heard links a tween to that list, which lets a test check how often and in which
 * order its callbacks came. Later tests cover tweens set up as components and the memory cost of
 * running many at once.
 */
namespace Vantorel.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    /// <summary>
    /// Initializers run from top to bottom, so the game exists before the box is added to the
    /// static Scene.
    /// </summary>
    private readonly Transform _box = Scene.Add(Node("Box")).Transform;
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tween_takes_its_start_after_its_delay_eases_out_and_stands_still_in_a_pause()
    {
        // The box is moved to x = 10 during the delay. One second in, half of the tween has run,
        // and the default ease-out gives 1 - 0.5² = 0.75 of the way from 10 to 14, which is 13. A
        // start taken at creation would give 10.5 instead.
        var tween = Heard(_box.TweenX(14, 1).Delayed(0.5f));
        _game.RunFor(0.25f);
        _box.Position = new Vector3(10, 3, 0);
        _game.RunFor(0.75f);
        Clock.Scale = 0;
        _game.RunFor(1);
        Near.Equal(new Vector3(13, 3, 0), _box.Position);

        Clock.Scale = 1;
        _game.RunFor(0.5f);
        Assert.Equal(14, _box.Position.X);
        Assert.False(tween.IsAlive);
        // A finished tween that was not Kept is dead, so Restart does nothing and "done" stays the
        // only entry.
        tween.Restart();
        _game.RunFor(2);
        Assert.Equal(["done"], _heard);
    }

    [Fact]
    public void A_kept_tween_goes_both_ways_and_jumps_raise_their_callback_inside_the_call()
    {
        // The curve spans times 0 to 5 but is stretched over the one-second tween, so it acts as a
        // linear ease and 0.3 seconds move the box by 3.
        var tween = Heard(_box.TweenX(10, 1).Eased(Curve.Lines((0, 0), (5, 1))).Delayed(1).Kept());
        tween.Complete();
        Assert.Equal(["done"], _heard);
        tween.PlayBackward();
        _game.RunFor(0.3f);
        tween.Pause();
        // Flip turns the direction without ending the pause: the box waits at 7, and Play then
        // carries it forward to 8.
        tween.Flip();
        _game.RunFor(1);
        Near.Equal(7, _box.Position.X);

        tween.Play();
        _game.RunFor(0.1f);
        Near.Equal(8, _box.Position.X);
        tween.Flip();
        _game.RunFor(0.8f);
        Assert.Equal(["done", "rewound"], _heard);

        // Restart runs the delay again, so 1.5 seconds leave half a second of movement. Rewind
        // then adds the third entry before it returns, with no frame in between.
        tween.Restart();
        _game.RunFor(1.5f);
        Near.Equal(5, _box.Position.X);
        tween.Rewind();
        Assert.Equal((0, 3, false), (_box.Position.X, _heard.Count, tween.IsPlaying));
    }

    [Theory]
    [InlineData(false, 2.5f, 10f)]
    [InlineData(true, 7.5f, 0f)]
    public void Loops_repeat_or_go_back_and_forth(bool backAndForth, float inSecondPass, float atEnd)
    {
        // 1.25 seconds reach a quarter of the second pass: 2.5 when it starts over from 0, 7.5
        // when it returns from 10. "done" comes once for both passes, not once for each.
        Heard(_box.TweenX(10, 1).Eased(Ease.Linear).Looped(2, backAndForth));
        _game.RunFor(1.25f);
        Near.Equal(inSecondPass, _box.Position.X);
        _game.RunFor(0.75f);
        Assert.Equal(atEnd, _box.Position.X);
        Assert.Equal(["done"], _heard);
    }

    [Fact]
    public void A_sequence_runs_its_parts_in_place_and_undoes_them_in_reverse()
    {
        // Join starts the Y tween together with the first X tween, and the next Append waits for
        // the longer of the two. The call therefore falls at 2 seconds, the pause lasts until 3,
        // and the last tween is halfway from 4 to 8 at 3.5.
        var sequence = Heard(Tween.Sequence()
            .Append(_box.TweenX(4, 1)).Join(_box.TweenY(2, 2).Eased(Ease.Linear))
            .AppendCall(() => _heard.Add("call")).AppendPause(1)
            .Append(_box.TweenX(8, 1).Eased(Ease.Linear)).Kept());
        _game.RunFor(1.5f);
        Near.Equal(new Vector3(4, 1.5f, 0), _box.Position);
        Assert.Empty(_heard);
        _game.RunFor(2);
        Near.Equal(new Vector3(6, 2, 0), _box.Position);

        // Rewinding passes the call without raising it, while Complete runs forward over it and
        // raises it again.
        sequence.Rewind();
        Near.Equal(Vector3.Zero, _box.Position);
        sequence.Complete();
        Near.Equal(new Vector3(8, 2, 0), _box.Position);
        Assert.Equal(["call", "rewound", "call", "done"], _heard);
    }

    [Fact]
    public void A_looping_sequence_raises_the_calls_at_both_its_ends_in_every_pass_until_one_kills_it()
    {
        // Declared on its own because the call below has to capture it. In the third pass "first"
        // is the fifth entry, so the count exceeds 4 and the sequence is killed; "last" is due at
        // the same moment but no longer comes.
        var sequence = Tween.Sequence();
        sequence.AppendCall(() => _heard.Add("first")).AppendPause(0.11f)
            .AppendCall(() => (_heard.Count > 4 ? sequence : null)?.Kill())
            .AppendCall(() => _heard.Add("last")).Looped(Tween.Forever);
        _game.RunFor(2);
        Assert.Equal(["first", "last", "first", "last", "first"], _heard);
    }

    [Fact]
    public void Tweens_of_no_length_complete_with_their_callbacks()
    {
        Heard(_box.TweenZ(3, 0));
        // Both parts take no time, yet they still run in order, so Y ends at 2 and not at 9. The
        // sequence with no parts completes as well.
        Heard(Tween.Sequence().Append(_box.TweenY(9, 0)).Append(_box.TweenY(2, 0)));
        Heard(Tween.Sequence());
        _game.Step();
        Near.Equal(new Vector3(0, 2, 3), _box.Position);
        Assert.Equal(["done", "done", "done"], _heard);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_silently_and_a_throwing_one_costs_only_itself()
    {
        var other = Scene.Add(Node("Other")).Transform;
        // The setter throws on its first use, which ends that tween: one error is recorded rather
        // than one a frame, and the X tween on the same target still arrives.
        Tween.Value(other, () => 0f, _ => throw new InvalidOperationException(), 1f, 1);
        other.TweenX(1, 1);
        var tween = Heard(_box.TweenX(1, 1));
        Heard(Tween.Sequence().Append(_box.TweenScale(0, 1)).AppendCall(() => _heard.Add("call")));
        // The box goes halfway through its one-second tweens, so neither "done" nor the sequence's
        // call is due yet. Completing the dead tween afterwards raises nothing either.
        Scene.Destroy(_box.Owner, 0.5f);
        _game.RunFor(2);
        tween.Complete();
        Assert.Empty(_heard);
        Assert.Single(_game.Errors);
        Assert.Equal(1, other.Position.X);
    }

    [Fact]
    public void Rotations_take_the_short_way_turns_the_whole_way_and_jumps_an_arc()
    {
        var spinner = Scene.Add(Node("Spinner")).Transform;
        // From 0 to 270 degrees the short way is 90 backwards, so halfway stands at -45, which
        // reads as 315. The turn keeps its full 360 and faces backwards at 180, and the jump is at
        // the top of its arc.
        _box.TweenRotation(new Vector3(0, 270, 0), 1).Eased(Ease.Linear);
        spinner.TweenTurn(new Vector3(0, 360, 0), 1).Eased(Ease.Linear);
        spinner.TweenJump(new Vector3(4, 0, 0), height: 3, 1);
        _game.RunFor(0.5f);
        Near.Equal(315, _box.EulerAngles.Y, 0.01f);
        Near.Equal(Vector3.Back, spinner.Forward);
        Near.Equal(new Vector3(2, 3, 0), spinner.Position);
    }

    [Fact]
    public void Punches_swing_out_and_come_to_rest_even_when_they_overlap_or_are_cut_short()
    {
        _box.PunchPosition(Vector3.Up, 2, vibrato: 2);
        _game.RunFor(0.25f);
        Near.Equal(Vector3.Up, _box.Position);
        // Starts while the first punch holds the box one unit up. The final zero shows that this
        // offset was not taken for the resting place.
        _box.PunchPosition(Vector3.Up, 2, vibrato: 2);
        _box.PunchRotation(new Vector3(15, 0, 0), 2);
        var squash = _box.PunchScale(Vector3.One, 1);
        _game.RunFor(0.15f);
        // Cut short at 0.15 of its one second; completing it must restore the scale at once,
        // without another frame.
        squash.Kill(complete: true);
        Near.Equal(Vector3.One, _box.LocalScale);
        _game.RunFor(2);
        Near.Equal(Vector3.Zero, _box.Position);
        Near.Equal(Quaternion.Identity, _box.Rotation);
    }

    [Fact]
    public void A_tweened_body_arrives_exactly_and_takes_its_object_along()
    {
        Scene.Add(Node("Mop").With(new Body { IsKinematic = true }.As(out var body), new SphereCollider()));
        // Moves the body but checks the transform of its owner, so the object has to have caught
        // up by the end.
        body.TweenPosition(new Vector3(3, 0, 4), 0.25f);
        _game.RunFor(0.3f);
        Near.Equal(new Vector3(3, 0, 4), body.Owner.Transform.Position, 1e-5f);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // Compares neighbours among 10,001 samples. Steep eases pass, since 0.02 per sample allows
        // a slope of 200, while a break of that size in the curve fails.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 10_000; i++)
                Assert.True(MathF.Abs(ease.Evaluate((i + 1) / 10_000f) - ease.Evaluate(i / 10_000f)) < 0.02f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void An_authored_entrance_can_be_rebuilt_and_still_ends_where_the_object_stood()
    {
        // A relative entrance plays from the offset towards the authored place, here from (11, 2,
        // 0) to (1, 2, 0).
        var template = Template("Panel").At(1, 2, 0).With(
            new TweenPlayer { EndValue = Vector3.Right * 10, IsRelative = true, IsEntrance = true });
        var player = Scene.Copy(template).Get<TweenPlayer>()!;
        _game.Step();
        player.AutoPlay = false;
        // The first step has already moved the panel away from its place. Build must still aim for
        // (1, 2, 0), and with AutoPlay off the panel waits at the offset until Play.
        player.Build();
        player.OnCompleted.AddListener(() => _heard.Add("done"));
        _game.RunFor(2);
        Near.Equal(new Vector3(11, 2, 0), player.Owner.Transform.Position);

        player.Play();
        _game.RunFor(1);
        Near.Equal(new Vector3(1, 2, 0), player.Owner.Transform.Position);
        Assert.Equal(["done"], _heard);
    }

    [Fact]
    public void Authored_tweens_slide_and_fade_an_interface_element()
    {
        // Half a second is half of the default length: the default ease-out gives 0.75 of 400, the
        // linear fade 0.5.
        Scene.Add(new SceneObject("Panel", new UiRect().As(out var rect)).With(
            new UiGroup().As(out var group),
            new TweenPlayer { Property = TweenedProperty.AnchoredPosition, EndValue = new Vector3(0, 400, 0) },
            new TweenPlayer { Property = TweenedProperty.Alpha, Ease = Ease.Linear }));
        _game.RunFor(0.5f);
        Near.Equal(new Vector2(0, 300), rect.AnchoredPosition);
        Near.Equal(0.5f, group.Alpha);
    }

    [Fact]
    public void A_thousand_running_tweens_allocate_nothing()
    {
        for (var i = 0; i < 250; i++)
        {
            var target = Scene.Add(Node("Mover")).Transform;
            // Each tween loops forever or lasts 60 seconds, so none ends while memory is being
            // measured. The first 30 steps let one-time allocations happen before the count is
            // read.
            target.TweenPosition(Vector3.One, 0.3f).Eased(Ease.InOutElastic).Looped(Tween.Forever, backAndForth: true);
            target.PunchScale(Vector3.One, 60);
            target.TweenRotation(Vector3.One, 60).Eased(Curve.Ease());
            Tween.Sequence().Append(target.TweenLocalY(1, 0.1f)).AppendPause(0.1f).Looped(Tween.Forever);
        }

        _game.Step(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Tween Heard(Tween tween) => tween.WhenDone(() => _heard.Add("done")).WhenRewound(() => _heard.Add("rewound"));
}
