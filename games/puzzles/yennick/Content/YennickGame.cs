using Vantorel.Kit.Stories;

namespace Vantorel.Games.Yennick;

/// <summary>Three dates with Mila, for a young man who needs all the help he can get.</summary>
public static class YennickGame
{
    public static GameDefinition Definition { get; } = new("yennick", "Yennick", Compose);

    private static void Compose(StandardScene scene)
    {
        scene.SetLevels(() => new CafeDate().Build(), () => new ParkDate().Build(), () => new GrannyDate().Build());
        scene.SetStage(Sets.Park(Themes.Meadow).With(
            Oddments.Duck().At(0, 0, -0.6f).Turned(yaw: 160),
            Role.Yennick.Posing(Mood.Greeting, Marks.Left),
            Role.Mila.Posing(Mood.Delighted, Marks.Right)));
        scene.Gameplay(new Yennick_Core { Camera = scene.Camera });
    }
}
