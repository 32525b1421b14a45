/*
 * Defines the game and composes its scene from the parts that Bees, Counters, Meadow, Giants and
 * Levels supply. Compose sets up camera, endings, levels, input and sound, then hands over a
 * separate glade to show behind the menu.
 */
namespace Vantorel.Games.Drumlo;

/// <summary>A swarm gathers bees over a meadow, and stings the giants who come for its honeycomb.</summary>
public static class DrumloGame
{
    private const float HumVolume = 0.35f;

    /// <summary>Pixels that the grass's slider and count take at the top of the screen.</summary>
    private const float GrassControlsHeight = 30;

    public static GameDefinition Definition { get; } = new("drumlo", "Drumlo", Compose);

    /// <summary>
    /// Built when first read and kept from then on. The tones stand about a fifth apart, 196 / 131
    /// = 1.5, and wobble at different rates.
    /// </summary>
    private static SoundClip Hum => field ??= Synth.Loop(nameof(Hum), 2,
        Tone.Saw(131, 2.4f).Held(0.2f, 0.2f).Wobbling(3, 0.3f).Muffled(600).WithVolume(0.1f),
        Tone.Saw(196, 2.4f).Held(0.2f, 0.2f).Wobbling(5, 0.25f).Muffled(700).WithVolume(0.06f));

    private static void Compose(StandardScene scene)
    {
        scene.Gesture = Gesture.DragAround;
        scene.HudInset = GrassControlsHeight;
        (scene.Camera.FieldOfView, scene.Camera.Far) = (68, 2 * Meadow.FogEnd);
        // Puts the camera at (14, 32, -112), above and behind the player's start. The arrow is the
        // camera's child, so it keeps its place in the view, and it starts hidden.
        scene.CameraObject.At(Bees.Start + new Vector3(0, 14, -34)).Turned().With(Arrow().Inactive().As(out var arrow));
        // Winning and losing both clear the arrow and the counters away.
        foreach (var ending in new State[] { scene.States.Won, scene.States.Lost })
        {
            ending.OnStart.Bind(arrow, it => it.SetActive(false));
            ending.OnStart.Bind(Counters.Hide);
        }
        scene.SetLevels(Levels.All);
        Lighting.ShadowDistance = 130;

        var input = scene.AddJoystick();
        scene.Gameplay(new Drumlo_Core { Camera = scene.Camera, Joystick = input.Joystick }, input);
        // Tied to the gameplay state, so the loop, which plays when enabled, is not heard in the
        // menu.
        scene.Add(scene.ShowIn(
            Node("Hum").With(
                new SoundSource { Clip = Hum, Loops = true, PlaysWhenEnabled = true },
                new AudioSourceScaleVolumeBySettings { LocalVolumeScale = HumVolume }),
            scene.States.Gameplay));
        scene.ShowInMenu(MenuWorld(), eye: new(2, 15, -52), target: new(2, 15, 0), fieldOfView: 62);
    }

    private static SceneObject Arrow() => Node("Arrow").At(0, -3.1f, 6)
        .With(new MeshRenderer { Mesh = Models.Arrow, Material = Surfaces.Shiny, CastsShadows = false, ReceivesShadows = false });

    /// <summary>
    /// The seven bees run from x = -2.2 to 6.2, centred on the menu camera's x of 2, in three
    /// depths from -34 to -28. All draw from one scatter, so each gets its own drift and duration
    /// and they do not bob in step.
    /// </summary>
    private static SceneObject MenuWorld()
    {
        var scatter = new Scatter(4);
        return Node("Glade").With(
            Meadow.Backdrop(Meadow.Spring, PlayArea.Circle(60 / Meadow.SceneryScale), seed: 1),
            Node("Comb").At(Meadow.CombPlace).With(Look(Models.Comb)),
            Giants.Poser().At(13, 0, 16).Turned(yaw: 205),
            Repeat(7, i => Node("Bee").At(-2.2f + 1.4f * i, 14.5f + 2.2f * MathF.Sin(2.3f * i), -34 + 3 * (i % 3))
                .Turned(yaw: 115 + 22 * i).Scaled(1.5f).With(Bees.Looks(), new TweenPlayer
                {
                    EndValue = scatter.OnSphere, IsRelative = true, Duration = scatter.Range(0.6f, 1), Ease = Ease.InOutSine,
                    Loops = Tween.Forever, LoopsBackAndForth = true,
                })));
    }
}
