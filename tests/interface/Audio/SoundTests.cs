/*
 * Plays sounds and vibrations through a headless game and checks what comes out, either as the
 * loudest sample at a fake speaker or as the state of sources, settings and haptic requests. Open
 * has to run before a test acts, for it puts the audio manager and the test's own objects into the
 * scene. PeakOf then measures a sound by clearing the speaker's peak, playing and letting game
 * time pass. Bridges are reached by ID through static calls, and the child count of a bridge tells
 * how many voices it has made.
 */
namespace Vantorel.Tests;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundClip Beep = Synth.Clip("Beep", Tone.Sine(440, 0.3f));

    private readonly Loudspeaker _speaker = new();
    private readonly HeadlessGame _game;
    private readonly GameplayScene _flow = new();
    private readonly AudioManager _audio = new() { AudioSourceEffects = new() };

    /// <summary>
    /// The game needs the speaker as it is built, and a field initialiser cannot read another
    /// instance field, so the game is made here.
    /// </summary>
    public SoundTests() => _game = new HeadlessGame(new Host { Sound = _speaker });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Peaks are compared as a ratio to the first, so the loudness of the clip itself drops out.
    /// Scale 0.4 at volume 1 gives 0.4 and at volume 0.5 gives 0.2, a ratio of 0.5; a volume
    /// applied twice would give 0.25.
    /// </summary>
    [Fact]
    public void AnEffectSoundsAtItsScaleTimesTheVolumeAppliedOnce()
    {
        Open();
        _audio.ChangeVolume(1);
        var full = PeakOf(() => _audio.PlaySoundEffect(Beep, 0.4f));
        _audio.ChangeVolume(0.5f);
        Near.Equal(0.5f, PeakOf(() => _audio.PlaySoundEffect(Beep, 0.4f)) / full, 0.02f);
        // The override stands in for the scale: 0.2 times the volume 0.5 is 0.1, a quarter of the
        // first 0.4.
        Near.Equal(0.25f, PeakOf(new AudioSFXData { Clip = Beep, OverrideVolume = 0.2f }.Play) / full, 0.02f);
        _audio.SetIsUnmuted(false);
        Assert.Equal(0, PeakOf(() => _audio.PlaySoundEffect(Beep)));
    }

    [Fact]
    public void TheSliderSetsTheVolumeWhileMutedAndFadesKeepTheirShare()
    {
        Open(ScreenCanvas("Settings").With(Slider(Color.Blue).With(new VolumeSlider()).Holding(out UiSlider slider)),
            Node("Engine").With(new SoundSource().As(out var source), new AudioSourceScaleVolumeBySettings().As(out var scaled),
                new AudioSourceScaleVolumeEffect { AudioSourceScale = scaled, EndVolumeScale = 0.25f }.As(out var fade)));
        Assert.Equal((0.5f, 0.5f), (slider.Value, source.Volume));

        // Muting comes first, so the slider and the fade both have to take effect while nothing
        // sounds.
        _audio.SetIsUnmuted(false);
        slider.Value = 0.8f;
        fade.Execute();
        _game.RunFor(1.1f);
        // The fallback of 1 would show if the mute had not been stored, so reading 0 proves that
        // it was written.
        Assert.Equal((0, 0.8f, 0),
            (source.Volume, SettingsStore.GetFloat("PPKey_Volume"), SettingsStore.GetInt("PPKey_IsUnmuted", 1)));
        _audio.SetIsUnmuted(true);
        // This is 0.8 from the slider times 0.25 from the finished fade.
        Near.Equal(0.2f, source.Volume);
    }

    [Fact]
    public void ABridgeKeepsItsGapAndReusesItsVoices()
    {
        Open(Bridge("pop").As(out var bridge));
        // The count is checked right after each play, before its wait. The plays fall at 0, 0.05,
        // 0.15 and 0.65 s: the second comes too soon and adds no voice, the third needs a second
        // voice, and the fourth finds one to use again.
        foreach (var (wait, voices) in new[] { (0.05f, 1), (0.1f, 1), (0.5f, 2), (0f, 2) })
        {
            AudioSingleEffectPitchBridge.Play("pop");
            Assert.Equal(voices, bridge.Transform.ChildCount);
            _game.RunFor(wait);
        }
        AudioSingleEffectPitchBridge.Play("absent");
        Assert.Equal(["No AudioSingleEffectPitchBridge with ID \"absent\""], _game.Errors);
    }

    [Fact]
    public void ADuplicateBridgeIsReportedAndTheSurvivorIsFoundAgain()
    {
        Open(Bridge("pop").As(out var first), Bridge("pop").As(out var second));
        Assert.Equal(2, _game.Errors.Count);
        // With the second gone, the ID has to lead back to the first. A failed lookup would log a
        // third error.
        second.SetActive(false);
        AudioSingleEffectPitchBridge.Play("pop");
        Assert.Equal((1, 2), (first.Transform.ChildCount, _game.Errors.Count));
    }

    /// <summary>
    /// The counted trigger plays on the third of its calls. The list steps on before it plays, so
    /// it begins with "1" and comes round to "0" in the third pass, just after "third".
    /// </summary>
    [Fact]
    public void TriggersChooseWhenAndWhatToPlay()
    {
        Open(new PlayAudioPitched { PitchBridgeID = "third", UsePlayCount = true, EachPlayCount = 3 }.As(out var counted),
            new PlayAudioPitchedIndexed { PitchBridgeIDList = ["0", "1", "2"] }.As(out var listed));
        for (var i = 0; i < 4; i++)
        {
            counted.Play();
            listed.PlayOrdered();
        }

        // No such bridges exist, so each play names itself in the log.
        Assert.Equal(["1", "2", "third", "0", "1"], _game.Errors.Select(error => error.Split('"')[1]));
    }

    [Fact]
    public void LostLivesAndTheEndVibrateUntilTheSwitchIsTurnedOff()
    {
        Open(new VibrationManager(), new VibrationBridge(), new LivesController { InitialLives = 2 }.As(out var lives),
            new LivesBridge(),
            ScreenCanvas("Settings").With(Button("", Color.Blue).Holding(out MeshText label)
                .With(new GameplaySettingsVibrationView { VibrationText = label })));
        _flow.Play();
        // The first loss leaves one life and gives the warning; the second takes the last life and
        // gives the failure.
        lives.LoseALife();
        lives.LoseALife();
        _flow.Continue();
        _game.Tap(GameScreen.Centre);
        // Winning comes after the tap has switched vibration off, so a third request would show
        // that the switch was ignored.
        _flow.Manager.GameWon();

        Assert.Equal([new HapticRequest.Preset(HapticKind.Warning), new HapticRequest.Preset(HapticKind.Failure)],
            _game.Haptics.Requests);
        Assert.Equal(("Vibration OFF", 0), (label.Text, SettingsStore.GetInt("PPKey_CanUseVibration", 1)));
    }

    [Fact]
    public void TheHapticLimitIsSharedEvenWithUnknownIDs()
    {
        Open(new VibrationManager(),
            new VibrationEmitController { UseGlobalTimeLimitBetweenVibrations = true, VibrationDataList = [new()] });
        // The unknown ID causes no vibration but still starts the shared wait, which holds back
        // "id" straight after it. After 0.11 s the wait is over.
        VibrationEmitController.Vibrate("unknown");
        VibrationEmitController.Vibrate("id");
        Assert.Empty(_game.Haptics.Requests);
        _game.RunFor(0.11f);
        VibrationEmitController.Vibrate("id");
        Assert.Single(_game.Haptics.Requests);
    }

    [Fact]
    public void SourcesOfTheirOwnFollowTheVolumeAndAFadeTurnsBackFromWhereItStood()
    {
        Open(Node("Hum").With(new SoundSource().As(out var hum), new AudioLoopedStandaloneVolume { VolumeScale = 0.5f }),
            Node("Wind").With(new SoundSource(), new AudioSourceScaleVolumeBySettings().As(out var wind)),
            Node("Chime").With(new SoundSource().As(out var chime)));
        var fade = wind.Owner.Add(
            new AudioSourceScaleVolumeStoppableController { AudioSourceScale = wind, ScaleVolumeCurve = Curve.Linear() });
        _audio.ChangeVolume(0.8f);
        chime.Owner.Add(new PlayAudioClipVolumeIndexed { Source = chime, DataList = [new(Beep), new(Beep, 0.25f)] }).Execute(1);
        chime.Owner.Add(new PlayAudioCustomPitchEffect { AudioSource = chime, AudioClip = Beep }).PlayScaleOffset(7);
        fade.ScaleDown();
        _game.RunFor(0.5f);
        fade.ScaleUp();
        _game.RunFor(0.5f);

        // Hum is 0.8 times 0.5. Chime plays the entry at index 1, so 0.8 times 0.25, and seven
        // scale steps up double its pitch, which is an octave.
        Near.Equal(new Vector3(0.4f, 0.2f, 2), new Vector3(hum.Volume, chime.Volume, chime.Pitch));
        // Half of a one-second fade down leaves 0.5, and half of the way from there to 1 adds
        // 0.25. A fade that began again from 0 would end at 0.5.
        Near.Equal(0.75f, wind.LocalVolumeScale, 0.03f);
    }

    [Fact]
    public void ALoopAndAContactOnTheRightLayerPlayTheirBridges()
    {
        static SceneObject Ball(float x, LayerMask mask, string id) => Node("Ball").At(x, 1.2f, 0).With(
            new Body(), new SphereCollider(), new AudioOnContact { CollisionLayerMask = mask, PitchBridgeID = id });

        Open(Bridge("drip"), Bridge("thud"), Bridge("deaf"), Node("Floor").With(new BoxCollider { Size = new(9, 1, 9) }),
            Ball(-2, LayerMask.All, "thud"), Ball(2, LayerMask.Of(9), "deaf"),
            new PlayAudioPitchedLoopInvoker { PitchBridgeID = "drip" });
        _game.RunFor(1);

        // A bridge that has a child has played. The order is that of Open: drip is driven by the
        // loop, thud by the ball that accepts all layers, and deaf stays silent because its ball
        // accepts just layer 9.
        Assert.Equal([true, true, false],
            Scene.FindAll<AudioSingleEffectPitchBridge>().Select(it => it.Owner.Transform.ChildCount > 0));
    }

    private static SceneObject Bridge(string id) => Node(id).With(new AudioSingleEffectPitchBridge
    {
        MyID = id,
        Clip = Beep,
        AudioSourceTemplate = Template("Voice").With(new SoundSource()).Add(new AudioSourcePooled()),
    });

    private void Open(params IAttachable[] contents) => _flow.Open(_game, _audio.AudioSourceEffects, _audio, Bundle(contents));

    /// <summary>
    /// Returns the loudest sample heard in the half second from the start of play. What still
    /// sounds from before gets 0.2 s to run on, and its peak is then thrown away.
    /// </summary>
    private float PeakOf(Action play)
    {
        _game.RunFor(0.2f);
        _speaker.Peak = 0;
        play();
        _game.RunFor(0.5f);
        return _speaker.Peak;
    }

    private sealed class Loudspeaker : ISoundPort
    {
        /// <summary>
        /// Holds the largest sample size, sign ignored, since it was last set to 0. It does not
        /// fall by itself, so a measurement has to clear it first.
        /// </summary>
        public float Peak;

        public int SamplesWanted => 800;

        public void Submit(ReadOnlySpan<float> samples)
        {
            foreach (var sample in samples)
                Peak = MathF.Max(Peak, MathF.Abs(sample));
        }
    }
}
