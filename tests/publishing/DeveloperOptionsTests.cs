/*
 * Builds option rows into a plain blank game and works them as a player would: a code of taps on
 * screen cells opens the menu, then sliders, toggles and fields change values. A change travels
 * from the row to its property, and from there to a listener or, by reflection, to a field of
 * Runner. The tests read both ends, since property and field can differ after a restore.
 */
using Vantorel.DeveloperOptions;

namespace Vantorel.Tests;

public sealed class DeveloperOptionsTests
{
    private readonly Runner _runner = new();

    [Fact]
    public void TheTapCodeOpensTheMenuASliderChangesTheGameAndOnlyThePropertyIsRestored()
    {
        var speed = Tuning.Slider("Speed", 2, 0, 10).WrittenTo<Runner>(nameof(Runner.Speed));
        using var blank = Launch(speed).Click(ButtonNames.Play);
        // One tap too many ahead of the code must leave the menu closed, and must not spoil the
        // correct code that follows.
        TapCells(blank, [OptionsMenu.TapCode[0], .. OptionsMenu.TapCode]);
        Assert.Null(BlankGame.Find("Slider"));
        TapCells(blank, OptionsMenu.TapCode);

        var slider = BlankGame.Find("Slider")!.Value;
        // Dragging to the screen's edge goes past the slider's end, so the value stops at its
        // maximum of 10.
        blank.Game.Drag(slider, slider.WithX(GameScreen.Width));
        Assert.Equal(10, _runner.Speed);

        // Disabling the bridge puts the property back to its default of 2, while the field written
        // earlier keeps 10.
        Scene.Find<DeveloperOptionsFeatureValueRestoreBridge>()!.Enabled = false;
        Assert.Equal((2f, 10f), ((float)speed.Property.GetCurrentValueAsObject()!, _runner.Speed));
        blank.Click(ButtonNames.Close);
        Assert.Null(BlankGame.Find("Slider"));
        Assert.Empty(blank.Errors);
    }

    [Fact]
    public void RowsReportEachRealChangeAndRefuseAMalformedColour()
    {
        var heard = new List<object>();
        using var blank = Launch(
            Tuning.Toggle("On", true, value => heard.Add(value)),
            Tuning.WholeSlider("Count", 3, 0, 10, value => heard.Add(value)),
            Tuning.Color("Paint", Color.Red, value => heard.Add(value)));
        TapCells(blank, OptionsMenu.TapCode);

        // The toggle goes from true to false and the first reset brings it back, so both are
        // heard; the second reset changes nothing and is silent. Below, 7.5 is heard as the whole
        // number 8, and zz is not heard at all.
        blank.Click("Toggle", "Reset", "Reset");
        Scene.Find<DeveloperOptionsPropertyViewLimitedInt>()!.Slider.Value = 7.5f;
        var field = Scene.Find<ColorInputField>()!.InputField;
        field.Text = "zz";
        field.Text = "0000FF";
        Assert.Equal([false, true, 8, Color.Blue], heard);
    }

    [Theory]
    [InlineData("NoSuchClass", "Speed", 0)]
    [InlineData("FeverManager", "FeverDuration", 0)]
    [InlineData("Vantorel.Tests.DeveloperOptionsTests+Runner", "NoSuchField", 1)]
    [InlineData("Vantorel.Tests.DeveloperOptionsTests+Runner", "Title", 1)]
    public void AWriteBackThatCannotLandChangesNothing(string className, string fieldName, int errors)
    {
        // The names are set directly as text, which lets a row point at a class or field that does
        // not exist, or at the string Title, which cannot take a float.
        var speed = Tuning.Slider("Speed", 2, 0, 10);
        (speed.Property.UseReflection, speed.Property.ReflectionNamesList) = (true, [className, fieldName]);
        using var blank = Launch(speed);
        Scene.Find<DeveloperOptionsPropertyViewLimitedFloat>()!.Slider.Value = 5;
        Assert.Equal((2, "", errors), (_runner.Speed, _runner.Title, blank.Errors.Count));
    }

    [Fact]
    public void AValueWithoutARowIsReportedAndTheOthersAreBuilt()
    {
        using var blank = Launch(new Tuning(new DevOpsString(), null), Tuning.Toggle("On", true));
        Assert.Equal(
            ["Template not found in ViewDataMappingController for property type Vantorel.DeveloperOptions.DevOpsString"],
                blank.Errors);
        Assert.NotNull(Scene.Find<DeveloperOptionsPropertyViewBool>());
    }

    [Fact]
    public void OnlyTheTypedSetterAppliesLimits()
    {
        var vector = new DevOpsLimitedVector3 { MaximumValue = new(10), DefaultValue = new(99) };
        // Each axis is limited by itself: -5 rises to 0, 5 stays and 50 falls to 10. The reset
        // then stores 99 although the maximum is 10.
        vector.SetValue(new Vector3(-5, 5, 50));
        Near.Equal(new Vector3(0, 5, 10), vector.CurrentValue);
        vector.ResetToDefault();
        Near.Equal(new Vector3(99), vector.CurrentValue);
    }

    /// <summary>
    /// Treats the screen as three by three cells and taps the middle of each: cell (1, 1) gives 1.5
    /// / 3, the centre of the screen.
    /// </summary>
    private static void TapCells(BlankGame blank, IEnumerable<Int2> cells)
    {
        foreach (var cell in cells)
            blank.Game.Tap((cell + new Vector2(0.5f)) * GameScreen.Size / 3);
    }

    /// <summary>
    /// The scene receives the very Runner that the test holds, so a value written by reflection can
    /// be read from _runner.
    /// </summary>
    private BlankGame Launch(params Tuning[] tunings) => new(BuildKind.Plain, scene =>
    {
        scene.AddManagers(_runner);
        scene.AddOptions("Runner", tunings);
    });

    private sealed class Runner : Component
    {
        public float Speed = 2;
        public string Title = "";
    }
}
