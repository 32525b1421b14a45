/*
 * Lists, opens or photographs galleries, depending on which of the two optional arguments are
 * given. A folder takes precedence over a name, so both together save the pictures of that one
 * gallery. An opened gallery runs in a live loop, while pictures come from a headless game that
 * draws with a window's graphics. In both cases logged errors make the exit code 1.
 */
using System.CommandLine;
using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>Lists the galleries, opens one, or saves their pictures.</summary>
internal static class ShowCommand
{
    private static readonly Int2 ShotSize = new(540, 960);

    public static Command Create()
    {
        var scene = new Argument<string?>("SCENE") { Description = "A gallery's name.", Arity = ArgumentArity.ZeroOrOne };
        var shots = new Option<string?>("--shots")
        {
            Description = "Save pictures of the gallery, or of all, in this folder and exit.",
            HelpName = "DIR",
        };
        var command = new Command("show", "Open a gallery scene, or list them.") { scene, shots };
        command.SetAction(parsed => Run(parsed.GetValue(scene), parsed.GetValue(shots)));
        return command;
    }

    private static int Run(string? name, string? folder)
    {
        // Without a name the filter lets every gallery through; with one it keeps exact matches.
        var galleries = Gallery.All().FindAll(gallery => name is null || gallery.Name == name);
        if (galleries.Count == 0)
            return Report.Failure($"There is no gallery \"{name}\"; run show without a name to list them.");
        if (folder is not null)
            return SaveShots(galleries, folder);
        if (name is not null)
            return Open(galleries[0]);

        foreach (var gallery in galleries)
            Report.Result(new { gallery.Name, gallery.Description });
        return 0;
    }

    private static int Open(Gallery gallery)
    {
        var errors = 0;
        using var window = GameWindow.Open($"Vantorel: {gallery.Name}");
        // The inner using disposes the loop before the report, so errors logged as it shuts down
        // still count, and the window outlives the loop that runs on it.
        using (var loop = new GameLoop(window.CreateHost() with { Log = CountErrors }, gallery.Definition))
            loop.Run();
        Report.Result(new { gallery.Name, errors });
        return errors == 0 ? 0 : 1;

        void CountErrors(LogEntry entry)
        {
            errors += entry.Level == LogLevel.Error ? 1 : 0;
            Log.ToStandardError(entry);
        }
    }

    private static int SaveShots(List<Gallery> galleries, string folder)
    {
        using var window = GameWindow.Open("Vantorel", ShotSize);
        var errors = galleries.Sum(gallery => SaveShots(gallery, window.Graphics, folder));
        return errors == 0 ? 0 : 1;
    }

    private static int SaveShots(Gallery gallery, WindowGraphics graphics, string folder)
    {
        using var game = new HeadlessGame(new Host { Graphics = graphics }, gallery.Definition);
        var shots = new List<string>();
        foreach (var seconds in gallery.ShotSeconds)
        {
            // A frame is asked for just in the one step whose picture is saved, not on the way
            // there.
            graphics.WantsFrame = false;
            // Shot times count from the start, so only the time still missing is run, and they
            // must ascend: for 1.3 and 2.4 the second run lasts about 1.1 seconds.
            game.RunFor(seconds - Clock.RealNow);
            graphics.WantsFrame = true;
            game.Step();
            var file = gallery.ShotSeconds.Count == 1 ? gallery.Name : $"{gallery.Name}-{shots.Count + 1}";
            shots.Add(Path.Combine(folder, $"{file}.png"));
            graphics.SaveScreenshot(shots[^1]);
        }

        game.Errors.ForEach(Report.Remark);
        Report.Result(new { gallery.Name, errors = game.Errors.Count, shots });
        return game.Errors.Count;
    }
}
