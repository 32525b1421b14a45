/*
 * Builds the developer options menu as a single canvas whose pages and rows are templates, not
 * finished content. Make pairs the full type name of each kind of option with a row template, and
 * hands the view, its controller and the bridges the same data object. StandardScene.AddOptions
 * calls Make for its first page only and adds features to that data afterwards, so the menu is
 * built while the data is still empty. Throughout, a view component is created first, Holding
 * stores the widgets in its fields, and the component is attached last.
 */
using Vantorel.DeveloperOptions;

namespace Vantorel.Kit;

/// <summary>
/// The developer options menu, over the lower part of the screen so that the game stays in view. It is in English.
/// </summary>
public static class OptionsMenu
{
    /// <summary>
    /// Sets both the reset button's size and the space kept free for it, so the two change
    /// together.
    /// </summary>
    private const float ResetSize = 84;

    /// <summary>
    /// On a grid of three by three: left, right, left and right of the middle row, then the middle of the top row.
    /// </summary>
    public static IReadOnlyList<Int2> TapCode { get; } = [new(0, 1), new(2, 1), new(0, 1), new(2, 1), new(1, 2)];

    /// <summary>The menu, its tap code, the field write-back and the restore bridge.</summary>
    public static SceneObject Make(DeveloperOptionsDataManager data)
    {
        // The four mapped types are those that Tuning creates; a new kind of option there needs
        // its own row template here.
        var view = new DeveloperOptionsView
        {
            FeatureButtonTemplate = Button(Palette.Blue, 280, 90).Named("Feature").With(PlainLabel("", 42).Filling(12)),
            PropertyRootTemplate = Page(),
            ViewDataMappingController = new()
            {
                ViewDataMappingList =
                [
                    new(typeof(DevOpsBool).FullName!, ToggleRow()),
                    new(typeof(DevOpsColor).FullName!, ColorRow()),
                    new(typeof(DevOpsLimitedInt).FullName!, SliderRow(new DeveloperOptionsPropertyViewLimitedInt())),
                    new(typeof(DevOpsLimitedFloat).FullName!, SliderRow(new DeveloperOptionsPropertyViewLimitedFloat())),
                ],
            },
        };
        // The same instance is attached to the canvas and given to the activation bridge below, so
        // the taps and the opening share one controller.
        var code = new InputGridUnlockController { CodeDataList = [new() { ID = "Devops", CodeCoordinateList = [.. TapCode] }] };
        // The header buttons start 36 below the panel's top and are 90 high, ending at 126; the
        // pages start at 150, which leaves a gap of 24.
        return ScreenCanvas("Developer options", CanvasOrder.DeveloperOptions).Holding(out view.Canvas).With(
            Panel(Palette.Ink.WithAlpha(0.92f), 48).Across(Alignment.Bottom, 1000, inset: 20, margin: 20).With(
                Row(spacing: 16).Pinned(Alignment.TopLeft, 36, -36).Holding(out view.FeatureRootTransform),
                Button(Icons.Close, Palette.Red, 90).Named(ButtonNames.Close).Pinned(Alignment.TopRight, -36, -36)
                    .Holding(out view.CloseButton),
                Area("Pages").Filling(36, 30, 36, 150).Holding(out view.PropertyRootTransform)),
            view, view.ViewDataMappingController, new DeveloperOptionsController { Data = data, View = view },
            code, new DeveloperOptionsActivationBridge { InputGridUnlockController = code },
            new DeveloperOptionsReflectionValueChangeController(), new DeveloperOptionsFeatureValueRestoreBridge());
    }

    private static SceneObject Page()
    {
        var page = new DeveloperOptionsFeatureView();
        return Area("Page").With(
            Column(spacing: 18, alignment: Alignment.Top).StretchingChildren().Filling().Holding(out page.RootTransform).With(
                PlainLabel("", 54, Palette.Gold, Alignment.Left).Sized(900, 70).Holding(out page.TitleText),
                Description(page)),
            page);
    }

    /// <summary>
    /// Serves pages and option rows alike, through their common captioned base. The text and its
    /// root are one object, so hiding the root hides this line alone.
    /// </summary>
    private static SceneObject Description(DeveloperOptionsCaptionedView view) =>
        PlainLabel("", 32, Palette.Steel, Alignment.Left).Sized(900, 44).Holding(out view.DescriptionText)
            .As(out view.DescriptionRoot);

    /// <summary>
    /// Of the 900 units of width, the title takes 300 and the control area keeps 320 free on the
    /// left and 104 on the right, leaving 476 for controls. Callers fill the row's control fields
    /// while building the arguments, before the row is attached here.
    /// </summary>
    private static SceneObject OptionRow(DeveloperOptionsPropertyViewBase row, params ReadOnlySpan<IAttachable?> controls) =>
        Column().Named("Option").StretchingChildren().With(
            Element("Line", 900, 130).With(
                PlainLabel("", 38, alignment: Alignment.Left).Sized(300, 130).Pinned(Alignment.Left).Holding(out row.TitleText),
                Area("Control").Filling(320, 0, ResetSize + 20, 0).With(controls),
                Button(Icons.Retry, Palette.Slate, ResetSize).Named("Reset").Pinned(Alignment.Right)
                    .Holding(out row.ResetButton)),
            Description(row),
            row);

    private static SceneObject ToggleRow()
    {
        var row = new DeveloperOptionsPropertyViewBool();
        return OptionRow(row, Toggle(Palette.Green).Pinned(Alignment.Left, 30).Holding(out row.Toggle));
    }

    private static SceneObject ColorRow()
    {
        // Shared by two owners: it sits on the input field's object, and the row view refers to
        // it.
        var field = new ColorInputField { OkColor = Color.White, NotOkColor = Palette.Red.Lighter() };
        return OptionRow(
            new DeveloperOptionsPropertyViewColor { ColorInputField = field },
            InputField().Sized(360, 90).Pinned(Alignment.Left, 30).Holding(out field.InputField)
                .Holding(out field.InputFieldBGImage)
                .With(field),
            Circle(Color.White, 84).Pinned(Alignment.Left, 420).Holding(out field.ImageToColor));
    }

    /// <summary>
    /// The slider's 84 and the figures' 46 add up to exactly the line's height of 130, so enlarging
    /// either makes them overlap.
    /// </summary>
    private static SceneObject SliderRow<T>(DeveloperOptionsPropertyViewSlider<T> row) where T : INumber<T> => OptionRow(row,
        Slider(Palette.Green).Across(Alignment.Top, 84).Holding(out row.Slider),
        Figure(Alignment.BottomLeft, Palette.Steel).Holding(out row.MinValueText),
        Figure(Alignment.Bottom, Color.White).Holding(out row.CurrentValueText),
        Figure(Alignment.BottomRight, Palette.Steel).Holding(out row.MaxValueText));

    /// <summary>
    /// Three figures of 130 take 390 of the 476 available, leaving 43 between neighbours.
    /// </summary>
    private static SceneObject Figure(Alignment place, Color color) => PlainLabel("", 34, color).Sized(130, 46).Pinned(place);
}
