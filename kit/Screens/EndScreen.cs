using static Vantorel.Kit.Widgets;

namespace Vantorel.Kit;

/// <summary>
/// The won or the lost screen: a heading, the details that the game asked for, and the button that leads on. They keep to the top
/// and the bottom, since the middle is where the game plays its own ending.
/// </summary>
public sealed class EndScreen
{
    private readonly Entrance _entrance = new() { DelaySeconds = 1 };
    private readonly SceneObject _details = Column(spacing: 36).Pinned(Alignment.Top, y: -520);
    private readonly SceneObject _buttons = Column(spacing: 40).Pinned(Alignment.Bottom, y: 190);
    private readonly SceneObject _continue;

    private EndScreen(string name, string headingKey, Color color, float shade, SceneObject? emblem, SceneObject continueButton)
    {
        _continue = continueButton;
        Canvas = ScreenCanvas(name, CanvasOrder.Screens).With(
            Shade(shade),
            _entrance,
            Area("While shown").Inactive().As(out _entrance.Revealed),
            Area("Sheet").Holding(out _entrance.Popped).With(
                emblem?.Pinned(Alignment.Top, y: -24),
                _details,
                Panel(color, 56).Sized(920, 210).Pinned(Alignment.Top, y: -250).Shadowed(color.Shaded(0.7f), drop: 14)
                    .With(Phrase(headingKey, 104).Filling(30).Shadowed(color.Shaded(0.7f), drop: 7)),
                _buttons.With(continueButton)));
    }

    public SceneObject Canvas { get; }

    public UiButton ContinueButton => _continue.Require<UiButton>();

    /// <summary>Real seconds from the end of the level to the screen, in which the game shows its own ending.</summary>
    public float DelaySeconds { get => _entrance.DelaySeconds; set => _entrance.DelaySeconds = value; }

    /// <summary>Adds a sized element under the heading.</summary>
    public void AddDetail(SceneObject detail) => _details.With(detail);

    internal static EndScreen Won() => new("Won screen", "won", Palette.Orange, shade: 0,
        Element("Emblem", 250, 250).With(Sunburst(900), Icon(Icons.Trophy, 250)),
        BigButton(ButtonNames.Continue, "next", Palette.Green, Icons.Next).Pulsing());

    internal static EndScreen Lost() => new("Lost screen", "lost", Palette.Red, shade: 0.2f, emblem: null,
        BigButton(ButtonNames.Continue, "retry", Palette.Blue, Icons.Retry).Pulsing());

    /// <summary>Adds a button above those that are there.</summary>
    internal void AddButton(SceneObject button)
    {
        _buttons.With(button);
        button.Transform.SiblingIndex = 0;
    }

    /// <summary>Adds a component that is enabled from the moment at which the screen comes in.</summary>
    internal void WhileShown(Component component) => _entrance.Revealed!.With(component);

    /// <summary>Lays a nested canvas over this screen, with which it comes in.</summary>
    internal void Cover(SceneObject canvas) => Canvas.With(canvas);

    internal SceneObject Finish(State afterEnd)
    {
        ContinueButton.OnClick.Bind(afterEnd.ChangeToThisState);
        return Canvas;
    }
}
