/*
 * Shows the kit's effects in a grid, with the short ones replayed on a timer and the plumes simply
 * attached. Metronome raises OnBeat at a fixed interval, and Repeating ties a cue to it. The
 * confetti hangs on the camera's object and has a slower metronome of its own.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class CuesGallery : Gallery
{
    private const float SecondsBetween = 1.5f;

    public override string Description => "The kit's cues, plumes and confetti.";

    /// <summary>
    /// Timed from the beats: 1.62 and 1.8 seconds catch the cues just after their first beat, and
    /// 4.2 comes 1.2 seconds after the first confetti.
    /// </summary>
    public override IReadOnlyList<float> ShotSeconds =>
        [SecondsBetween + 0.12f, SecondsBetween + 0.3f, 2 * SecondsBetween + 1.2f];

    protected override IEnumerable<SceneObject> Build()
    {
        var stage = Stage(eye: new(0, 26, -35), target: new(0, 0.4f, -0.6f), fieldOfView: 30).Holding(out Camera camera);
        // Arguments are evaluated from left to right, so confetti is assigned before the
        // metronome's initialiser uses it; the reverse order would not compile.
        camera.Owner.With(Bursts.Confetti().Holding(out ParticleSystem confetti),
            new Metronome { Seconds = 2 * SecondsBetween, OnBeat = { { confetti, it => it.Play() } } });
        return
        [
            stage,
            Grid(3, 3.6f,
                Repeating("Celebrate", Cues.Celebrate), Repeating("Explosion", Cues.Explosion()),
                Repeating("Power-up", Cues.PowerUp),
                Repeating("Smash", Cues.Smash(Palette.Wood)), Repeating("Shatter", Cues.Shatter(Palette.Teal)),
                Repeating("Splash", Cues.Splash(Palette.Blue)), Repeating("Coin", Cues.Coin.Raised(1)),
                Repeating("Good", Cues.Good.Raised(1)), Repeating("Bad", Cues.Bad.Raised(1)),
                Repeating("Hit", Cues.Hit.Raised(1)),
                Repeating("Thud", Cues.Thud), Repeating("Hearts", new Cue(Bursts.Hearts())),
                Node("Dust trail").With(Motion.Turning(300), Node("Runner").At(1, 0.1f, 0).With(Plumes.DustTrail())),
                Node("Fire and smoke").With(Plumes.Fire(), Node("Smoke").At(0, 1, 0).With(Plumes.Smoke())),
                Props.Gem(Palette.Pink).Named("Glitter").At(0, 1, 0).With(Plumes.Glitter())),
        ];
    }

    private static SceneObject Repeating(string name, Cue cue) =>
        Node(name).With(new Metronome { Seconds = SecondsBetween }.As(out var metronome), cue.On(metronome.OnBeat));

    private sealed class Metronome : Component
    {
        public float Seconds { get; set; }

        public InspectorEvent OnBeat { get; } = new();

        /// <summary>
        /// Seconds is read once, here, so it must be set before the component starts; a later
        /// change has no effect on the beat.
        /// </summary>
        protected override void WhenStarted() => CallLater(OnBeat.Invoke, Seconds, Seconds);
    }
}
