/*
 * Gathers hand-driven testers for interface parts on one page, a row or bundle for each subject.
 * The private methods return pieces of layout in which a tester component is attached next to the
 * part it drives. Parts reach the testers through out arguments and object initialisers, and
 * buttons call the testers' methods directly. Testers that need no part from here are attached to
 * the page itself.
 */
using Vantorel.Kit;
using static Vantorel.Playtest.ButtonWall;

namespace Vantorel.Playtest;

public sealed class TestPanelsGallery : Gallery
{
    public override string Description =>
        "Drivers for bars, fields, fonts (arrow keys), toggles, haptics, priorities and access by name";

    protected override IEnumerable<SceneObject> Build() =>
        [Page(Bars(), Fields(), Fonts(), Switches(), Haptics(), ByName()).With(
            new TestSerializableConditions(), new FloatingTextControllerDebug(), new ComponentCountLogController(),
            new LocalizationRuntimeManagerEditorTestBridge(), new ColorRuntimeBridgeLevelsEditorTestBridge())];

    /// <summary>
    /// Builds two stacked bars. Their layers fill the same element and have a clear background, so
    /// the layers beneath can show through.
    /// </summary>
    private static IAttachable Bars()
    {
        var (many, three) = (new MultipleValueUIBar(), new TripleValueUIBar());
        var stack = Element("Shares", 860, 44).With(Layer(Palette.Red), Layer(Palette.Gold), Layer(Palette.Teal));
        // The list runs opposite to the order in which the sliders are found. Reverse is called as
        // a static method so that it cannot bind to an in-place Reverse, such as the one on List,
        // which returns nothing.
        many.SliderList = [.. Enumerable.Reverse(stack.GetAllInChildren<UiSlider>())];
        var thirds = Element("Thirds", 860, 44).With(
            Layer(Palette.Gold).Holding(out three.MiddleSlider), Layer(Palette.Green).Holding(out three.LeftSlider),
            Layer(Palette.Red).Holding(out three.RightSlider));
        // Makes the right share grow from the right edge. The slider exists from the Holding call
        // just above, so this line cannot move before it.
        three.RightSlider.Direction = SliderDirection.Leftward;
        return Bundle(
            stack.With(many, new TestMultipleValueUIBar { MultipleValueUIBar = many, ValueList = [1, -2, 3] }),
            thirds.With(three, new TestTripleValueUIBar { TripleValueUIBar = three, TestValues = new(3, 1, 2) }));

        static SceneObject Layer(Color color) => Bar(color, Color.Clear).Filling();
    }

    /// <summary>
    /// The number field takes both its input field and its background image from one object, and is
    /// then attached to that object. The gradient view colours the slider's own fill image, which
    /// is why the slider must have a fill.
    /// </summary>
    private static IAttachable Fields()
    {
        var number = new IntInputField { MaxValue = 99, CurrentNumber = 42, OkColor = Color.White };
        var dragged = new UIDraggableInt { MaximumValue = 100, ValueDeltaInWidth = 100, CurrentValue = 50, DecimalCount = 0 };
        return Bundle(
            Row(spacing: 30).With(
                InputField().Sized(260, 100).Holding(out number.InputField).Holding(out number.InputFieldBGImage).With(number),
                Panel(Palette.Purple, 24).Sized(200, 100).With(PlainLabel("", 50).Holding(out dragged.Text), dragged),
                Dropdown().Sized(340, 100).Holding(out UiDropdown dropdown)
                    .With(new DropdownSetup { Dropdown = dropdown, DropdownDataList = [new("Low"), new("High")] })),
            Slider(Color.White, 0.8f).Holding(out UiSlider heat).With(new UISliderGradientColorValueChangeImageView
            {
                Slider = heat, Image = heat.Fill!.Owner.Require<UiImage>(), Gradient = new(Palette.Blue, Palette.Red),
            }));
    }

    private static SceneObject Fonts() => Label("Waving letters", 80).Sized(860, 120).Holding(out MeshText text).With(
        new TestChangeMeshTextFont { Text = text, FontAssetList = [TextFont.Bold, TextFont.Medium, TextFont.Regular] },
        new TextAnimationIncrease { TextComponent = text, Amplitude = 0.2f });

    /// <summary>
    /// Override and Release work on one priority component, which sits on the Override button: one
    /// click adds its priority, the other removes it. Flip calls Switch on the view attached to the
    /// toggle.
    /// </summary>
    private static SceneObject Switches() => Row(spacing: 20).With(
        Toggle(Palette.Green).With(new TestToggleView().As(out var toggle)),
        Wide("Flip", 200).OnClick(toggle.Switch),
        Wide("Override", 230).With(new TestPriorityProperty { TestValue = true }.As(out var priority))
            .OnClick(priority.AddPriority),
        Wide("Release", 230).OnClick(priority.RemovePriority));

    /// <summary>
    /// The panel's four fields are filled while the arguments are evaluated, so they are set before
    /// Bundle receives the panel as its last item.
    /// </summary>
    private static IAttachable Haptics()
    {
        var panel = new TestVibrationManagerUI();
        return Bundle(
            Caption().Holding(out panel.ModeText), Slider(Palette.Green, 4, 0, 9).Holding(out panel.ModeSlider),
            Caption().Holding(out panel.ModeDelayText), Slider(Palette.Green, 0.25f).Holding(out panel.ModeDelaySlider),
            panel);
    }

    /// <summary>
    /// Reaches a component by the text of its type and member names. The names come from nameof, so
    /// renaming a member through the compiler keeps caller and target in step, whereas plain
    /// strings would fail at run time.
    /// </summary>
    private static IAttachable ByName()
    {
        var caller = new TestReflection
        {
            ComponentName = nameof(TestReflectionTarget), FieldName = nameof(TestReflectionTarget.IntVariableName),
            PropertyName = nameof(TestReflectionTarget.IntPropertyName),
        };
        // The target's four events write to one caption, so it shows the latest: setting the field
        // to 5 gives "Field 5", and a call gives "Called". Loading the field writes the same text
        // as changing it.
        return Bundle(
            Caption().Holding(out UiText heard),
            Row(spacing: 20).With(
                Wide("Call", 270).OnClick(caller.CallMethod), Wide("Set field", 270).OnClick(caller.SetIntField),
                Wide("Set property", 270).OnClick(caller.SetIntProperty)),
            caller,
            new TestReflectionTarget
            {
                OnLoadField = { { heard, (it, value) => it.Text = $"Field {value}" } },
                OnIntVariableNameChanged = { { heard, (it, value) => it.Text = $"Field {value}" } },
                OnIntPropertyNameChanged = { { heard, (it, value) => it.Text = $"Property {value}" } },
                OnMethodCalled = { { heard, it => it.Text = "Called" } },
            });
    }
}
