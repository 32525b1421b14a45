/// <summary>A step that raises one event of a list, or none when the index lies outside it.</summary>
public class SwitchEventEffect : SequenceEffectBase
{
    private int _currentIndex;
    private List<InspectorEvent> _eventList = [];

    public int CurrentIndex { get => _currentIndex; set => _currentIndex = value; }

    public List<InspectorEvent> EventList { get => _eventList; set => _eventList = value; }

    public void SetIndex(int index) => _currentIndex = index;

    protected override void CustomExecute()
    {
        _eventList.ElementAtOrDefault(_currentIndex)?.Invoke();
        Complete();
    }
}
