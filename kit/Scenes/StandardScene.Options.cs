using Vantorel.DeveloperOptions;

namespace Vantorel.Kit;

public sealed partial class StandardScene
{
    private DeveloperOptionsDataManager? _options;

    /// <summary>Adds a page of up to five rows to the developer options, which <see cref="OptionsMenu.TapCode"/> opens.</summary>
    public void AddOptions(string title, params IEnumerable<Tuning> tunings)
    {
        if (_options is null)
            AddCanvas(OptionsMenu.Make(_options = new()));
        var bridge = new TuningBridge { FeatureID = title, Tunings = [.. tunings] };
        _options.FeatureList.Add(
            new() { ID = title, TitleText = title, PropertyList = bridge.Tunings.ConvertAll(tuning => tuning.Property) });
        _interface.With(Node($"{title} options").With(bridge));
    }
}
