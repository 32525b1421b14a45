/*
 * Turns the calls of a screenplay into step components, one node each under a common parent, which
 * a composite effect then runs. The calls only record: what should happen later is bound to the
 * event of a step. Order therefore matters, as each step follows the one recorded before it,
 * except where a choice or a jump names its next step. Begin comes first, because it places the
 * parent node and records the opening camera step, and Cast must precede an actor's lines and
 * moves. The latest camera step is kept throughout, since each new one refers to it.
 */
using Vantorel.Kit.Stories;
using ResponseType = SimulationChoiceData.ResponseType;

namespace Vantorel.Games.Conversation;

/// <summary>Records a screenplay as a flat list of steps. Side branches lie between a question and its right answer.</summary>
internal abstract class ConversationScript(string id) : Screenplay($"conversation_{id}")
{
    private const float FadeSeconds = 0.2f;

    private readonly SceneObject _steps = Node("Script");
    private readonly SimulationLevelController _level = new();

    /// <summary>
    /// The camera step that the story has reached at this point of the recording. The next glide
    /// starts from it.
    /// </summary>
    private SimulationSequenceCameraEffect? _station;

    /// <summary>The answer with which the story goes on.</summary>
    protected static Answer Right(string key) => new(key, ResponseType.Correct, Cues.Good, null);

    /// <summary>An answer that gets a retort, and then the same choice again.</summary>
    protected static Answer Silly(string key, Action retort) =>
        new(key, ResponseType.NotSpecified, new Cue(Sounds.Boing, Bursts.Puff(size: 0.5f)), retort);

    /// <summary>An answer whose branch loses the level.</summary>
    protected static Answer Wrong(string key, Action ending) => new(key, ResponseType.Incorrect, Cues.Bad, ending);

    /// <summary>A second right answer, whose branch wins the level.</summary>
    protected static Answer Inspired(string key, Action ending) => new(key, ResponseType.Correct, Cues.Good, ending);

    /// <summary>Offers the answers in this order. Exactly one is <see cref="Right"/>.</summary>
    protected void Ask(params Answer[] answers)
    {
        AwaitAnswer();
        // Branches may move the camera while they are recorded. Each answer begins from the view
        // of the question, so this is restored for every one of them.
        var station = _station;
        var question = Step(new SimulationSequenceChoiceEffect());
        // The texts start empty and are filled in by the ChoiceText components below. The choices
        // keep the caller's order, whatever order the branches are recorded in.
        question.Choices = [.. answers.Select(answer => new SimulationChoiceData("", answer.Response))];
        // The answer without a branch sorts last, so whatever is recorded after the question
        // continues from it. The index is taken before sorting: for silly, right and wrong, the
        // steps are recorded in the order 0, 2, 1, while the choices stay 0, 1, 2.
        foreach (var (index, answer) in answers.Index().OrderBy(it => it.Item.Branch is null))
        {
            _station = station;
            question.Owner.With(new ChoiceText { Question = question, Index = index }.As(out var label));
            TextOf(answer.Key).Bind(label.Set);
            // An empty step marks where this answer leads. It has to be recorded before the
            // verdict and the branch, so that they follow it.
            question.Choices[index].NextEffect = Step(new EventEffect());
            GiveAnswer(answer.Verdict);
            if (answer.Branch is not null)
                Aside(() => WriteBranch(answer, question));
        }
    }

    protected override void Begin()
    {
        var script = new CompositeEffect { ShowLog = false, CacheInEnable = true, SetupInEnable = true };
        Place(_steps.With(script));
        // Records the first camera step, which cuts to the shot at once. It must precede the lines
        // below, because they use that step as the script's starting point.
        Glide(CurrentShot, seconds: 0);
        Root.With(
            _level,
            new GoToSequenceStepIDEffect
            {
                CompositeEffect = script, UseSequenceEffectBase = true, SequenceEffectBase = _station,
            },
            Cues.Celebrate.Raised(1.5f).On(_level.OnLevelSuccess),
            Cues.Thud.On(_level.OnLevelFail));
    }

    protected override Actor Cast(Role role, Vector3 mark)
    {
        var actor = base.Cast(role, mark);
        // The empty expression has all weights at 0, so the character begins with a neutral face.
        var character = new SimulationCharacter
        {
            SpeechColor = role.Ink, DefaultAnimation = Animation(actor, Moves.Idle), DefaultFacialExpression = new(),
        };
        // The handler goes on the same figure, where the character looks for it on loading. The
        // name is bound to the localized value, so it follows the text it is given.
        actor.Figure.With(
            new SimulationCharacterAnimatorHandler { MeshWithBlendShapes = actor.Body.FaceShapes },
            character,
            new LocalizedValue(role.NameKey) { OnText = { { character, (it, name) => it.DisplayName = name } } });
        return actor;
    }

    /// <summary>
    /// Records an empty step and returns its event. Whatever is bound to it happens when the story
    /// gets there, not while the script is being recorded.
    /// </summary>
    protected override InspectorEvent Now() => Step(new EventEffect()).ExecuteEvent;

    /// <summary>
    /// A line without text or speaker serves as a pause, since the next step waits for its delay.
    /// </summary>
    protected override void Linger(float seconds) =>
        Step(new SimulationSequenceSpeakEffect { SpeechText = "", DelayNext = seconds });

    protected override void Glide(Shot to) => Glide(to, Shot.GlideSeconds);

    protected override void Speak(Actor actor, string key, Mood mood)
    {
        var line = Step(new SimulationSequenceSpeakEffect
        {
            Character = CharacterOf(actor), Animation = Animation(actor, mood.Move), FacialExpression = Face(mood.Face),
            DelayNext = 0,
        });
        // Bound rather than assigned, so the step receives its text from the localized value.
        TextOf(key).Bind(line, (it, text) => it.SpeechText = text);
        line.OnPreExecute.Bind(actor.Body.Face.StartTalking);
        // The mouth stops in a step of its own, recorded right after the line, so it keeps moving
        // until the script goes on.
        Now().Bind(actor.Body.Face.StopTalking);
    }

    protected override void React(Actor actor, Mood mood)
    {
        // Both changes hang on one step, so body and face react together.
        var now = Now();
        now.Bind(CharacterOf(actor), Animation(actor, mood.Move), (it, animation) => it.PlayAnimation(animation));
        now.Bind(CharacterOf(actor), Face(mood.Face), (it, face) => it.SetFacialExpression(face));
    }

    protected override void Slide(Actor actor, Vector3 to, float seconds) =>
        Now().Bind(CharacterOf(actor), (to, seconds), (it, slide) => it.SlideTo(slide.to, slide.seconds));

    protected override void Turn(Actor actor, Vector3 direction, float seconds) =>
        Now().Bind(CharacterOf(actor), (direction, seconds), (it, turn) => it.TurnTo(turn.direction, turn.seconds));

    protected override void End(bool isWon)
    {
        Step(new SimulationSequenceEndLevelEffect { Win = isWon });

        // Nothing ever continues this step, which keeps the script from running on into the next branch.
        Step(new ExternallyEnabledEffect());
    }

    /// <summary>
    /// Works only for actors that came through Cast, which puts the character on the figure.
    /// </summary>
    private static SimulationCharacter CharacterOf(Actor actor) => actor.Figure.Require<SimulationCharacter>();

    /// <summary>
    /// The asset wants a share of the state's length, so the fixed fade time is divided by it. A
    /// move of 2 seconds gets 0.1 and one of 0.5 seconds gets 0.4, and both fade in 0.2 seconds.
    /// </summary>
    private static SimulationAnimationDataSO Animation(Actor actor, MotionClip move) =>
        new() { Name = actor.StateFor(move), NormalizedTransitionDuration = FadeSeconds / move.Seconds };

    /// <summary>
    /// A calm face has no blend shape of its own and leaves all weights at 0. For the others the
    /// enum's value is the index, so its order must match the indexer's.
    /// </summary>
    private static SimulationFacialExpressionDataSO Face(Expression expression) =>
        expression == Expression.Calm ? new() : new() { [(int)expression] = BlendShape.FullWeight };

    private void WriteBranch(Answer answer, SimulationSequenceChoiceEffect question)
    {
        answer.Branch!();
        // The response decides how a branch ends: in a win, in a loss, or back at the question.
        // The right answer doesn't come here, as it has no branch.
        if (answer.Response == ResponseType.Correct)
        {
            Win();
        }
        else if (answer.Response == ResponseType.Incorrect)
        {
            Lose();
        }
        else
        {
            AwaitAnswer();
            // Jumps back to the same question step, so the player can choose again after the
            // retort.
            Step(new SimulationSequenceNextEffect { NextEffect = question });
        }
    }

    private void Glide(Shot to, float seconds)
    {
        // The initializer reads the old station before the assignment replaces it, which links
        // each camera step to the one before. The delay equals the duration, so the next step
        // waits until the camera has arrived.
        _station = Step(new SimulationSequenceCameraEffect { PrevCamera = _station, Duration = seconds, DelayNext = seconds });
        // The step's own node marks the destination, so its place and rotation are those of the
        // shot.
        _station.Owner.At(to.Eye).Turned(to.Rotation);
    }

    /// <summary>
    /// Nodes are appended in the order of the calls, and that order is the script. The step is
    /// returned so that callers can bind to its events or jump to it.
    /// </summary>
    private T Step<T>(T step) where T : SequenceEffectBase
    {
        _steps.With(Node(typeof(T).Name).With(step));
        return step;
    }

    /// <summary>
    /// Branch is null only for the right answer, and Ask relies on that to record it last.
    /// </summary>
    protected sealed record Answer(string Key, ResponseType Response, Cue Verdict, Action? Branch);
}
