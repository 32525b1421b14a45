/*
 * Shows two cameras drawing into one picture. The stage camera draws an avenue with sky, fog and
 * an outline effect, and skips the badge layer; a second, orthographic camera draws that layer
 * alone and keeps what is already there. The layer number splits the work between them, so a new
 * object's layer decides which camera shows it.
 */
namespace Vantorel.Playtest;

public sealed class CamerasGallery : Gallery
{
    private const int BadgeLayer = 8;
    private const int Pillars = 24;

    public override string Description => "Sky, fog, outlines from depth and normals, and an orthographic camera on top.";

    protected override IEnumerable<SceneObject> Build()
    {
        Lighting.SetAtmosphere(top: Color.Hex("#5a63e0"), horizon: Color.Hex("#ffd3b5"), fogStart: 10, fogEnd: 60);
        var stage = Stage(eye: new(0, 3, -8), target: new(0, 2, 0), fieldOfView: 60);
        // The camera supplies depth and normals for the outline effect. Its mask is the complement
        // of bit 8 (256), so it sees every layer but the badge's.
        var camera = stage.GetInChildren<Camera>(includeInactive: true)!;
        (camera.DepthTextures, camera.VisibleLayers) = (DepthTextures.DepthAndNormals, ~(1 << BadgeLayer));
        camera.Owner.Add(new Outline());
        // Pillars stand in pairs, even indices at x -2 and odd at 2. Integer division sets the
        // depth: index 5 gives 5 / 2 * 4 = 8, and the last pair stands at 44, inside the fog's
        // range. The badge camera has no background, which would otherwise cover the first
        // picture.
        return
        [
            stage,
            Node("Avenue").With(Repeat(Pillars, index => Node("Pillar").At(index % 2 == 0 ? -2 : 2, 1.5f, index / 2 * 4).With(
                Look(Shapes.Box(1, 3, 1), Color.FromHsv(index / (float)Pillars, 0.6f, 0.95f))))),
            Node("Ball").At(0, 0.8f, 0).With(Look(Shapes.Sphere(0.8f, sides: 24), Color.Hex("#2f8cf5"))),
            Node("Badge camera").At(0, 100, 0).With(
                new Camera
                {
                    Depth = 1,
                    IsOrthographic = true,
                    Background = CameraBackground.None,
                    VisibleLayers = 1 << BadgeLayer,
                },
                Node("Badge", layer: BadgeLayer).At(-1.8f, 4, 3).With(
                    Look(Shapes.Extrude(Outlines.Star(5, 0.7f, 0.35f), 0.25f, bevel: 0.05f), Color.Hex("#ffc928")),
                    Motion.Turning(170))),
        ];
    }

    /// <summary>
    /// Copies the finished image through the outline material; the effect works on the camera whose
    /// object it is added to.
    /// </summary>
    private sealed class Outline : ImageEffect
    {
        private readonly Material _material = new(Shader.Named("Gallery/Outline"));

        protected override void ProcessImage(RenderTexture source, RenderTexture destination) =>
            destination.CopyFrom(source, _material);
    }
}
