/*
 * Puts several image effects on one camera and shows them in turn over a double row of pillars.
 * Build keeps the effects in an array with their captions; ShowEffectOfTheMoment picks one from
 * the elapsed time, enables it, disables the rest and updates the caption. The array order
 * therefore sets the order of the show.
 */
namespace Vantorel.Playtest;

public sealed class ImageEffectsGallery : Gallery
{
    private const float SecondsEach = 3;

    public override string Description => "Grey scale, texture fog, the visor and caustics, one after another.";

    /// <summary>
    /// One moment inside each 3 second slot: 7.8 / 3 gives index 2, the visor. Changing SecondsEach
    /// or the effects means choosing these again.
    /// </summary>
    public override IReadOnlyList<float> ShotSeconds => [2, 5, 7.8f, 11];

    protected override IEnumerable<SceneObject> Build()
    {
        var grayscale = new PostProcessGrayscale();
        (string Caption, PostProcessBase Effect)[] effects =
        [
            ("Grey scale", grayscale),
            ("Texture fog", Fog()),
            ("Visor", new PostProcessVisor()),
            ("Caustics", new PostProcessCaustics { Shader = PostProcessCaustics.StandardShader }),
        ];

        var stage = Stage(eye: new(0, 6, -9), target: new(0, 0.5f, 4));
        stage.GetInChildren<Camera>()!.Owner.With(Bundle(effects.Select(each => each.Effect)));
        var captions = ScreenCanvas("Captions").With(
            Label("", 80, Color.White).Across(Alignment.Top, 200, inset: 40)
                .Outlined(Color.Hex("#4a4458")).Holding(out MeshText caption));
        return [stage.With(Repeat(24, Pillar), Motion.Of(ShowEffectOfTheMoment)), captions];

        void ShowEffectOfTheMoment(SceneObject _, float seconds)
        {
            var current = effects[(int)(seconds / SecondsEach) % effects.Length];
            foreach (var (_, effect) in effects)
                effect.Enabled = effect == current.Effect;
            caption.Text = current.Caption;
            // Colour drains during the first second of a slot, then stays grey: 0.25 seconds in,
            // saturation is 0.75.
            grayscale.SetSaturation(1 - Scalar.Clamp01(seconds % SecondsEach));
        }
    }

    private static PostProcessTextureFog Fog() => new()
    {
        FogTex = Wisps(),
        FogStartColor = Color.Hex("#ffd3ec"),
        FogEndColor = Color.Hex("#9d8bf0"),
        FogStartDistance = 4,
        FogEndDistance = 32,
        FogSampleDistance = 16,
    };

    private static Texture Wisps()
    {
        var wisps = Texture.Paint(64, 64, at => Color.White * Scalar.InverseMix(0.3f, 0.7f, Perlin.Sample(at.X * 5, at.Y * 5)));
        // The noise does not tile, so mirroring makes each edge meet its own reflection instead of
        // a seam.
        wisps.Wrap = TextureWrap.Mirror;
        return wisps;
    }

    private static SceneObject Pillar(int index)
    {
        var mesh = (index % 3) switch
        {
            0 => Shapes.BevelledBox(1.2f, 1.6f, 1.2f),
            1 => Shapes.Sphere(0.8f),
            _ => Shapes.Cone(0.8f, 1.6f),
        };
        // Even indices give -1 and odd ones 1, so pillars alternate sides. Index 7 lands at x =
        // 1.5 + 2 * 0.3 = 2.1.
        var side = index % 2 * 2 - 1;
        return Node("Pillar").At(side * (1.5f + index % 5 * 0.3f), 0.8f, index * 1.4f - 1).Turned(yaw: index * 25)
            .With(Look(mesh, Color.FromHsv(index * 0.13f % 1, 0.7f, 0.95f)));
    }
}
