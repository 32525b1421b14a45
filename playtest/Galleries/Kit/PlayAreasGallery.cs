/*
 * Presents four kinds of play area as slides, each with its own scenery and camera. View builds an
 * inactive node with the camera inside, and the Slideshow on the parent gives each slide its time.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class PlayAreasGallery : Gallery
{
    private const float SecondsEach = 2;

    public override string Description => "Scenery around an arena, an island and a winding way, from above and from the ground.";

    /// <summary>
    /// Falls in the middle of each slide, so these numbers must change with SecondsEach and with
    /// the number of views.
    /// </summary>
    public override IReadOnlyList<float> ShotSeconds => [1, 3, 5, 7];

    protected override IEnumerable<SceneObject> Build()
    {
        // One list shapes the road and places the coins, so the coins stay on the road. Step 10
        // gives x = 9 * sin(1.6), about 9, and z = 20.
        Vector3[] way = [.. Enumerable.Range(0, 50).Select(step => new Vector3(9 * MathF.Sin(step * 0.16f), 0, 2 * step))];
        var floor = Surfaces.Chequered(Themes.Meadow.Road, Surfaces.BandOf(Themes.Meadow.Road));
        return
        [
            Sun(),
            Node("Views").With(
                new Slideshow { SecondsEach = SecondsEach },
                View(new(0, 22, -14), pitch: 57).With(
                    Scenery.Land(Themes.Meadow, PlayArea.Box(8, 10)), Node("Floor").With(Look(Shapes.Plane(8, 10), floor))),
                View(new(0, 16, -15), pitch: 42).With(
                    Scenery.Sea(Themes.Lagoon, PlayArea.Circle(5)).At(0, -1.2f, 0), Props.Island(Themes.Meadow, 5, sides: 6)),
                View(new(0, 12, -12), pitch: 28).With(
                    Scenery.Land(Themes.Autumn, PlayArea.Road(6, way)),
                    Repeat(way.Length, step => Props.Coin().At(way[step] + Vector3.Up))),
                View(new(0, 1.7f, -5), pitch: 4).With(
                    Scenery.Sea(Themes.Sunset, PlayArea.Lane(6)).At(0, -1.5f, 0),
                    Repeat(6, step => Props.Platform(Themes.Sunset, 4, 6).At(0, 0, 9 * step)))),
        ];
    }

    /// <summary>
    /// Starts inactive so that the four main cameras don't compete before a slide is shown.
    /// </summary>
    private static SceneObject View(Vector3 eye, float pitch) =>
        Node("View").Inactive().With(Node("Camera", Camera.MainTag).At(eye).Turned(pitch).With(new Camera()));
}
