namespace Vantorel.Engine;

/// <summary>The running program as a game sees it.</summary>
public static class App
{
    public const int DefaultFrameRate = 60;

    static App() =>
        Shutdown.Register(() => (FrameRate, WaitsForDisplay, IsQuitRequested, HasFocus) = (DefaultFrameRate, true, false, true));

    /// <summary>The most frames a second. Zero or less asks for the default.</summary>
    public static int FrameRate
    {
        get;
        set => field = value > 0 ? value : DefaultFrameRate;
    } = DefaultFrameRate;

    /// <summary>Whether frames are shown in step with the display (vertical sync).</summary>
    public static bool WaitsForDisplay { get; set; } = true;

    /// <summary>The user's language and region, such as "en-US"; null when the machine names none.</summary>
    public static string? Locale => Host.Current.Locale;

    public static SystemLanguage Language => Locale?.Split('-', '_')[0].ToLowerInvariant() switch
    {
        "en" => SystemLanguage.English,
        "zh" => SystemLanguage.Chinese,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "it" => SystemLanguage.Italian,
        "pt" => SystemLanguage.Portuguese,
        "ru" => SystemLanguage.Russian,
        "es" => SystemLanguage.Spanish,
        _ => SystemLanguage.Unknown,
    };

    public static bool HasFocus { get; private set; } = true;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    internal static void Handle(InputEventKind windowEvent)
    {
        switch (windowEvent)
        {
            case InputEventKind.FocusGained or InputEventKind.FocusLost:
                HasFocus = windowEvent == InputEventKind.FocusGained;
                TellComponents(component => component.RunFocusChanged(HasFocus));
                break;
            case InputEventKind.Paused or InputEventKind.Resumed:
                TellComponents(component => component.RunAppPaused(windowEvent == InputEventKind.Paused));
                break;
            case InputEventKind.Quit:
                Quit();
                break;
        }
        if (windowEvent is InputEventKind.FocusLost or InputEventKind.Paused)
            SettingsStore.Flush();
    }

    /// <summary>For rare news that goes to every component of every active object.</summary>
    internal static void TellComponents(Action<Component> news)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.Exists())
                news(component);
        }
    }
}
