/// <summary>Shows words of praise from a shuffled bag, so that every word comes once before any repeats.</summary>
public class SpawnCustomFloatingTextsController : Component
{
    public List<string> TextList = ["Fantastic!", "Great!", "Awesome!", "Wow!", "Amazing!"];

    private readonly List<string> _texts = [];

    public void Spawn()
    {
        if (_texts.Count == 0)
        {
            _texts.AddRange(TextList);
            _texts.Shuffle();
        }
        FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(_texts.RemoveAtRandomIndexAndReturn());
    }
}
