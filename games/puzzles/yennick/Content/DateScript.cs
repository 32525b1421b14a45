using Vantorel.Kit.Stories;

namespace Vantorel.Games.Yennick;

/// <summary>
/// Records a screenplay on one timeline, which holds at each line, question and ending. A wrong answer's branch follows its
/// question, and the right answer skips past it.
/// </summary>
internal abstract class DateScript(string id) : Screenplay($"yennick_{id}")
{
    private const float ReadingSeconds = 1.4f;
    private const int GlideSamples = 12;

    /// <summary>Keeps a hold's calls apart from those of the branch that follows it.</summary>
    private const float BranchGap = 0.1f;

    private static readonly Cue Charmed = new(Sounds.Good, Bursts.Hearts(), Bursts.Sparkle(Palette.Pink));

    private readonly TimelinePlayer _timeline = new();
    private readonly Yennick_SkipToSpecificTime _skipper = new();
    private readonly SceneObject _camera = Node("Camera", Camera.MainTag);
    private readonly SceneObject _canvas = ScreenCanvas("Date", CanvasOrder.Hud);

    // Each date has three questions. A blunder fills the same bar as the slips do, to the top.
    private readonly Yennick_BarController _love = new() { Fills = [0.33f, 0.66f, 1] };
    private readonly Yennick_BarController _slips = new() { Fills = [0.3f, 0.55f, 0.8f] };
    private readonly Yennick_BarController _blunder = new() { Fills = [1] };

    private ParticleSystem _confetti = null!;
    private float _time;

    protected enum Side
    {
        Above,
        Below,
    }

    /// <summary>A wrong answer whose branch ends the date.</summary>
    protected static Mistake Blunder(string key, Action ending) => new(key, ending, null);

    /// <summary>A wrong answer that gets a retort, and then a second chance beside a worse one.</summary>
    protected static Mistake Slip(string key, Action retort, Mistake worse) => new(key, retort, worse);

    /// <summary>Offers a pair of answers. The story goes on with the right one.</summary>
    protected void Ask(string rightKey, Side rightSide, Mistake mistake)
    {
        var rightAnswers = new List<InspectorEvent>();
        AwaitAnswer();
        Aside(() => Offer(rightKey, rightSide, mistake, rightAnswers));
        BeginBranch(_love, Charmed, rightAnswers);
    }

    /// <summary>The date says a last line and leaves.</summary>
    protected void WalkOut(Actor date, string key, Mood mood)
    {
        Say(date, key, mood);
        React(Hero, Mood.Crushed);
        Walk(date, Marks.OffRight, Mood.Storming);
    }

    protected override void Begin()
    {
        _skipper.TimelineDirector = _timeline;
        Root.With(
            _timeline, _skipper, _love, _slips, _blunder,
            _camera.With(new Camera { FieldOfView = Shot.FieldOfView, Far = 400 }, Bursts.Confetti().Holding(out _confetti)),
            _canvas.With(
                DateWidgets.Meter(Icons.Heart, Palette.Pink, -155, out _love.Bar),
                DateWidgets.Meter(Icons.Close, Palette.Orange, 225, out _slips.Bar)));
        _blunder.Bar = _slips.Bar;
        _camera.At(CurrentShot.Eye).Turned(CurrentShot.Rotation);
    }

    protected override InspectorEvent Now()
    {
        var now = new InspectorEvent();
        _timeline.Call(_time, now);
        return now;
    }

    protected override void Linger(float seconds) => _time += seconds;

    protected override void Glide(Shot to)
    {
        _timeline.Animate(_time, _camera, CameraMove(CurrentShot, to));
        Linger(Shot.GlideSeconds);
    }

    /// <summary>The timeline waits for the typing, so a line fits its time in any language.</summary>
    protected override void Speak(Actor actor, string key, Mood mood)
    {
        _canvas.With(DateWidgets.Bubble(actor.Role).As(out var bubble).Holding(out Yennick_TextRevealingController typing));
        TextOf(key).Bind(typing, (it, text) => it.BubbleText = text);
        typing.OnTextRevealComplette.Bind(_timeline.Play);
        React(actor, mood);
        _timeline.Show(bubble, _time, _time + ReadingSeconds)
            .Call(_time, actor.Body.Face.StartTalking)
            .Call(_time, _timeline.Hold)
            .Call(_time + ReadingSeconds / 3, actor.Body.Face.StopTalking);
        Linger(ReadingSeconds);
    }

    protected override void React(Actor actor, Mood mood)
    {
        _timeline.Act(_time, actor.Body.Controller, actor.StateFor(mood.Move));
        Now().Bind(actor.Body.Face, mood.Face, (it, face) => it.Show(face));
    }

    // Tweens, since a clip would leave the actor where a branch that was skipped had taken it.
    protected override void Slide(Actor actor, Vector3 to, float seconds) =>
        Now().Bind(
            actor.Figure.Transform, (to, seconds), (it, slide) => it.TweenPosition(slide.to, slide.seconds).Eased(Ease.Linear));

    protected override void Turn(Actor actor, Vector3 direction, float seconds)
    {
        var angles = Vector3.Up * Scalar.Degrees(MathF.Atan2(direction.X, direction.Z));
        Now().Bind(actor.Figure.Transform, (angles, seconds), (it, turn) => it.TweenRotation(turn.angles, turn.seconds));
    }

    protected override void End(bool isWon)
    {
        var now = Now();
        now.Bind(_timeline.Hold);
        now.Bind(_canvas, it => it.SetActive(false));
        if (isWon)
        {
            now.Bind(_confetti, it => it.Play());
            now.Bind(Charmed, Marks.Behind + Vector3.Up * 2, (it, at) => it.Play(at));
            now.Bind(static () => GameplayManager.Instance.GameWon());
        }
        else
        {
            now.Bind(static () => GameplayManager.Instance.GameOver());
        }
    }

    private static MotionClip CameraMove(Shot from, Shot to)
    {
        float[] shares = [.. Enumerable.Range(0, GlideSamples + 1).Select(i => Scalar.SmoothStep(0, 1, (float)i / GlideSamples))];
        return new MotionClip("Glide", Shot.GlideSeconds)
            .MovingThrough(MotionClip.Self, shares.Select(share => Vector3.Mix(from.Eye, to.Eye, share)))
            .TurningThrough(MotionClip.Self, shares.Select(share => Quaternion.MixSpherical(from.Rotation, to.Rotation, share)));
    }

    /// <summary>Writes a pair and its wrong answer's branch, and notes the events that must skip to the right answer's.</summary>
    private void Offer(string rightKey, Side rightSide, Mistake mistake, List<InspectorEvent> rightAnswers)
    {
        var isFirstRight = rightSide == Side.Above;
        _canvas.With(DateWidgets.Pair().Holding(out Yennick_ChoiceButtons pair));
        (pair.Answer1Correct, pair.Answer2Correct) = (isFirstRight, !isFirstRight);
        TextOf(isFirstRight ? rightKey : mistake.Key).Bind(pair, (it, text) => it.Button1Text.Text = it.Choice1Text = text);
        TextOf(isFirstRight ? mistake.Key : rightKey).Bind(pair, (it, text) => it.Button2Text.Text = it.Choice2Text = text);
        var (onRight, onWrong) =
            isFirstRight ? (pair.OnChoice1Selected, pair.OnChoice2Selected) : (pair.OnChoice2Selected, pair.OnChoice1Selected);
        rightAnswers.Add(onRight);

        _timeline.Call(_time, pair.ShowChoices).Call(_time, _timeline.Hold);
        BeginBranch(mistake.Worse is null ? _blunder : _slips, Cues.Bad, [onWrong]);
        mistake.Branch();
        if (mistake.Worse is null)
        {
            Lose();
            return;
        }
        AwaitAnswer();
        Offer(rightKey, isFirstRight ? Side.Below : Side.Above, mistake.Worse, rightAnswers);
    }

    /// <summary>A skip poses the scene as if all before had been played, so a branch puts camera and cast back.</summary>
    private void BeginBranch(Yennick_BarController bar, Cue verdict, List<InspectorEvent> answers)
    {
        Linger(BranchGap);
        foreach (var answer in answers)
        {
            answer.Bind(_skipper, _time, (it, time) => it.TimeSkip(time));
            answer.Bind(bar.FillBar);
        }
        _timeline.Animate(_time, _camera, CameraMove(Shot.Wide, Shot.Wide));
        GiveAnswer(verdict);
    }

    protected sealed record Mistake(string Key, Action Branch, Mistake? Worse);
}
