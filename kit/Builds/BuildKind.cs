namespace Vantorel.Kit;

/// <summary>For whom a game is built.</summary>
public enum BuildKind
{
    /// <summary>The game alone.</summary>
    Plain,

    /// <summary>With the consent scene and the publisher's advertising, cohort and analytics bridges.</summary>
    Publisher,

    /// <summary>With the app channel's login scene and advertisements.</summary>
    Channel,
}

public static class Builds
{
    /// <summary>The scenes of a build in the order of their indices. The game's own is the last.</summary>
    public static SceneDefinition[] ToScenes(this GameDefinition game, BuildKind kind, Action? backToPicker = null) => kind switch
    {
        BuildKind.Publisher => [PublisherBuild.ConsentScene(game), game.ToScene(backToPicker, PublisherBuild.Extend)],
        BuildKind.Channel => [ChannelBuild.LoginScene(game), game.ToScene(backToPicker, ChannelBuild.Extend)],
        _ => [game.ToScene(backToPicker)],
    };

    /// <summary>The game's name and one line, while a build gets ready.</summary>
    internal static SceneObject WaitingScreen(GameDefinition game, string textKey) => ScreenCanvas("Waiting").With(
        Panel(Palette.Blue),
        Widgets.Sunburst(1700),
        Label(game.Title, 190).Across(Alignment.Center, 240, inset: 100, margin: 60).Bold(),
        Widgets.Phrase(textKey, 60).Across(Alignment.Center, 100, inset: -120).Bold());

    /// <summary>A button that offers something for watching a video.</summary>
    internal static SceneObject VideoButton(string name, string textKey) =>
        Button(Palette.Purple, 620, 130, cornerRadius: 48).Named(name).Clicking().With(
            Icon(Icons.Video, 76).Pinned(Alignment.Left, 48), Widgets.Phrase(textKey, 56).Filling(140, 16, 40, 16));
}
