/// <summary>A scene's sets of gate labels. Where each has got to carries over from one level to the next.</summary>
public abstract class GateDataBase<TSet, TData> : Component where TSet : GateDataSetBase<TData> where TData : GateSingleDataBase
{
    private List<TSet> _dataSetList = [];

    public List<TSet> DataSetList { get => _dataSetList; set => _dataSetList = value; }

    /// <summary>The next label of the first set with this ID, or null when there is no such set.</summary>
    public TData? GetDataForID(string id) => _dataSetList.Find(set => set.ID == id)?.GetNextData();
}
