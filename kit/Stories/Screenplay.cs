namespace Vantorel.Kit.Stories;

/// <summary>
/// The words in which a scene is written: who stands where, says what, and what turns up. They run once, while the level's
/// template is built; a game's subclass records them in whatever plays its scenes, and adds its way of asking the player.
/// </summary>
/// <param name="keyPrefix">Goes before the key of each line and answer.</param>
public abstract class Screenplay(string keyPrefix)
{
    private const float TurnSeconds = 0.25f;
    private const float MimeSeconds = 0.9f;
    private const float GagSeconds = 0.9f;
    private const float DropSeconds = 0.6f;
    private const float HeadHeight = 1.6f;

    private readonly List<Actor> _cast = [];

    protected SceneObject Root { get; } = Template(keyPrefix);

    /// <summary>The player's figure, which is cast first.</summary>
    protected Actor Hero => _cast[0];

    /// <summary>Where the camera is at the point that the script has reached.</summary>
    protected Shot CurrentShot { get; private set; } = Shot.Opening;

    public SceneObject Build()
    {
        Begin();
        Write();
        return Root;
    }

    /// <summary>The story itself. Each of its branches must come to an ending or go back to a question.</summary>
    protected abstract void Write();

    /// <summary>Adds the machinery that plays the scene, with the camera on <see cref="CurrentShot"/>.</summary>
    protected abstract void Begin();

    /// <summary>An event that is raised when the scene comes to this point.</summary>
    protected abstract InspectorEvent Now();

    protected abstract void Linger(float seconds);

    /// <summary>Moves the camera on from <see cref="CurrentShot"/>, and waits for it.</summary>
    protected abstract void Glide(Shot to);

    /// <summary>Shows a line for as long as it takes to read, with the actor in a mood and its lips moving.</summary>
    protected abstract void Speak(Actor actor, string key, Mood mood);

    /// <summary>Takes no time. The mood holds until the actor is given another.</summary>
    protected abstract void React(Actor actor, Mood mood);

    /// <summary>Takes no time.</summary>
    protected abstract void Slide(Actor actor, Vector3 to, float seconds);

    /// <summary>Takes no time.</summary>
    protected abstract void Turn(Actor actor, Vector3 direction, float seconds);

    protected abstract void End(bool isWon);

    protected virtual Actor Cast(Role role, Vector3 mark)
    {
        _cast.Add(new Actor(role, mark));
        Place(_cast[^1].Figure);
        return _cast[^1];
    }

    protected SceneObject Place(SceneObject thing)
    {
        Root.With(thing);
        return thing;
    }

    /// <summary>Hands over the text of a line or an answer, before the scene starts and in each new language.</summary>
    protected InspectorEventString TextOf(string key) => Root.Add(new LocalizedValue($"{keyPrefix}_{key}")).OnText;

    protected void Say(Actor actor, string key, Mood mood)
    {
        Frame(Shot.CloseOn(actor.Mark, actor.Role.Height + actor.Role.Headroom));
        Play(actor.Role.Voice, actor.Mark);
        Speak(actor, key, mood);
        React(actor, mood with { Move = Moves.Idle });
    }

    protected void Frame(Shot shot)
    {
        if (shot != CurrentShot)
            Glide(shot);
        CurrentShot = shot;
    }

    protected void Play(Cue cue, Vector3 position) => Now().Bind(cue, position, (it, at) => it.Play(at));

    /// <summary>The actor walks in from the left to the left mark, as the camera comes closer.</summary>
    protected Actor Enter(Role role)
    {
        var actor = Cast(role, Marks.OffLeft);
        Walk(actor, Marks.Left, Mood.Strolling);
        Turn(actor, Marks.FacingFrom(actor.Mark), TurnSeconds);
        React(actor, Mood.Listening);
        return actor;
    }

    protected void Walk(Actor actor, Vector3 to, Mood gait)
    {
        var seconds = Vector3.Distance(actor.Mark, to) / Moves.WalkSpeed;
        var glideSeconds = CurrentShot == Shot.Wide ? 0 : Shot.GlideSeconds;
        Turn(actor, to - actor.Mark, TurnSeconds);
        React(actor, gait);
        Slide(actor, to, seconds);
        Frame(Shot.Wide);
        Linger(seconds - glideSeconds);
        actor.Mark = to;
    }

    /// <summary>A trapdoor opens under the actor.</summary>
    protected void Drop(Actor actor)
    {
        Reveal(Place(Oddments.Trapdoor().At(actor.Mark)), new Cue(Sounds.Knock, Bursts.Dust()), Mood.Cowering);
        React(actor, Mood.Falling);
        Play(new Cue(Sounds.Fall), actor.Mark);
        Slide(actor, actor.Mark + Vector3.Down * 3, DropSeconds);
        Linger(DropSeconds);
        Play(Cues.Splash(size: 1.3f), actor.Mark);
        Linger(DropSeconds);
    }

    /// <summary>A thing that is on the set or on an actor stays hidden until now, and then pops up in view of all.</summary>
    /// <param name="mood">How the hero takes it.</param>
    protected void Reveal(SceneObject thing, Cue? cue = null, Mood? mood = null)
    {
        thing.Inactive().With(StoryWidgets.PopIn());
        Switch(thing, isOn: true, cue, mood);
    }

    /// <param name="mood">How the hero takes it.</param>
    protected void Remove(SceneObject thing, Cue? cue = null, Mood? mood = null) => Switch(thing, isOn: false, cue, mood);

    protected void Win()
    {
        Frame(Shot.Wide);
        foreach (var actor in _cast)
            React(actor, actor == Hero ? Mood.Cheering : Mood.Dancing);
        Linger(GagSeconds);
        End(isWon: true);
    }

    protected void Lose()
    {
        Frame(Shot.Wide);
        Linger(GagSeconds / 2);
        End(isWon: false);
    }

    /// <summary>All wait while the hero thinks.</summary>
    protected void AwaitAnswer()
    {
        React(Hero, Mood.Pondering);
        Frame(Shot.Wide);
    }

    /// <summary>The hero is seen to give the answer that was picked, while its button fades.</summary>
    protected void GiveAnswer(Cue verdict)
    {
        foreach (var actor in _cast)
            React(actor, actor == Hero ? Mood.Chatty : Mood.Listening);
        Play(verdict, Hero.Mark + Vector3.Up * HeadHeight);
        Linger(MimeSeconds);
        React(Hero, Mood.Listening);
    }

    /// <summary>Writes a branch, after which the camera and the cast count as standing where they stood before it.</summary>
    protected void Aside(Action write)
    {
        var (shot, marks) = (CurrentShot, _cast.ConvertAll(actor => actor.Mark));
        write();
        CurrentShot = shot;
        for (var i = 0; i < marks.Count; i++)
            _cast[i].Mark = marks[i];
    }

    private void Switch(SceneObject thing, bool isOn, Cue? cue, Mood? mood)
    {
        Frame(Shot.Wide);
        var now = Now();
        thing.With((cue ?? Cues.Poof(size: 0.6f)).On(now));
        now.Bind(thing, isOn, (it, on) => it.SetActive(on));
        if (mood is not null)
            React(Hero, mood);
        Linger(GagSeconds);
    }
}
