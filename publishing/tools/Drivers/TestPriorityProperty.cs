/// <summary>Adds and removes values of a priority property by hand, and shows what it holds.</summary>
public class TestPriorityProperty : Component
{
    public PriorityPropertyBool PPBool = new();
    public int TestPriority = 1;
    public bool TestValue;
    public List<int> Priorities = [];
    public List<bool> Values = [];
    public bool CurrentValue;

    public void ValueChanged(bool value)
    {
        CurrentValue = value;
        Log.Info($"Value Changed => {value}", this);
    }

    public void AddPriority()
    {
        PPBool.AddValue(TestPriority, TestValue);
        Refresh();
    }

    public void RemovePriority()
    {
        // The priority alone selects what is removed; TestValue plays no part.
        PPBool.RemoveValue(TestPriority);
        Refresh();
    }

    protected override void WhenStarted()
    {
        PPBool.Subscribe(ValueChanged);
        // Shows the starting value by hand, so that CurrentValue is right before the first change
        // is announced.
        ValueChanged(PPBool.GetCurrentValue());
    }

    /// <summary>
    /// Updates just the two lists, after each add or remove. CurrentValue arrives separately,
    /// through ValueChanged.
    /// </summary>
    private void Refresh() => (Priorities, Values) = (PPBool.GetPriorities(), PPBool.GetValues());
}
