/// <summary>Labels that gates draw in turn, or at random with no repeat until all have been drawn.</summary>
public abstract class GateDataSetBase<TData> where TData : GateSingleDataBase
{
    private readonly List<int> _indicesList = [];
    private int _currentIndex;

    public string ID = "";
    public bool UseRandomSampling;
    public List<TData> SpriteList = [];

    public TData GetNextData()
    {
        if (!UseRandomSampling)
            return SpriteList[_currentIndex++ % SpriteList.Count];
        if (_indicesList.Count == 0)
            _indicesList.AddRange(Enumerable.Range(0, SpriteList.Count));
        var index = Dice.Pick(_indicesList);
        _indicesList.Remove(index);
        return SpriteList[index];
    }
}
