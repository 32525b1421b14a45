/// <summary>Counts and shows the people who went down in this level.</summary>
public class FaskoScoreController : Component
{
    private int _value;
    private int _startValue;
    private MeshText _text = null!;

    public int StartValue { get => _startValue; set => _startValue = value; }

    public MeshText Text { get => _text; set => _text = value; }

    public int Value => _value;

    /// <summary>
    /// Runs at load and again whenever a run is taken down, so the next one begins from the start
    /// value.
    /// </summary>
    public void ResetValue() => Show(_startValue);

    public void AddOne() => Add(1);

    public void Add(int amount) => Show(_value + amount);

    protected override void WhenLoaded() => ResetValue();

    /// <summary>
    /// The one place that writes the value, which keeps the number and its text in step. The text
    /// must be set before load.
    /// </summary>
    private void Show(int value)
    {
        _value = value;
        _text.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
