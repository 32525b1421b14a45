/*
 * Runs each gallery headlessly as a test case of its own, named by the gallery, and expects no
 * errors and something to see.
 */
using Vantorel.Playtest;

namespace Vantorel.Tests;

public class GalleryTests
{
    private const float Seconds = 5;

    public static TheoryData<string> Names => [.. Gallery.All().Select(gallery => gallery.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void RunsWithoutErrorsAndShowsSomething(string name)
    {
        var gallery = Gallery.All().Single(each => each.Name == name);
        using var game = new HeadlessGame(gallery.Definition);

        // Runs to the last screenshot time if that is later than five seconds, so whatever the
        // gallery shows up to then is covered.
        game.RunFor(MathF.Max(Seconds, gallery.ShotSeconds[^1]));

        // Headless frames gather no geometry, and faults in gathering it are to be caught too.
        var view = new DrawList();
        foreach (var camera in Scene.FindAll<Camera>())
            view.Collect(camera);
        Assert.Empty(game.Errors);
        // Either kind of content will do, since a gallery may be interface only.
        Assert.True(Scene.Find<UiGraphic>().Exists() || Scene.FindAll<Renderer>().Exists(renderer => renderer.IsVisible));
    }
}
