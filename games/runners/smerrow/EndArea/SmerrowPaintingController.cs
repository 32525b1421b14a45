/// <summary>Keeps to one painting, level after level, until it is complete. After the last they all start again empty.</summary>
public class SmerrowPaintingController : GameplayBehaviourBase
{
    public const string PPKey_LastPaintingIndex = "PPKey_LastPaintingIndex_Smerrow";

    /// <summary>At most ten, or their pieces' keys can collide.</summary>
    public List<SmerrowPainting> Paintings = [];

    private int _lastPaintingIndex;

    public SmerrowPainting CurrentPainting => Paintings[_lastPaintingIndex];

    /// <summary>A painting that was completed in an earlier launch is shown once more before the next takes its place.</summary>
    public override void Setup()
    {
        LoadState();
        if (CurrentPainting.IsPaintingDone())
            NextPainting();
        SetupPainting(_lastPaintingIndex);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        SaveState();
        UnsetupPainting(_lastPaintingIndex);
    }

    /// <summary>A saved index that names no painting counts as the first.</summary>
    public void LoadState()
    {
        var saved = SettingsStore.GetInt(PPKey_LastPaintingIndex);
        _lastPaintingIndex = saved >= 0 && saved < Paintings.Count ? saved : 0;
    }

    public void SaveState() => SettingsStore.SetInt(PPKey_LastPaintingIndex, _lastPaintingIndex);

    public void NextPainting()
    {
        if (++_lastPaintingIndex < Paintings.Count)
            return;
        ClearSave();
        _lastPaintingIndex = 0;
    }

    public void SetupPainting(int index) => Paintings[index].Setup();

    public void UnsetupPainting(int index) => Paintings[index].Unsetup();

    public void ClearSave()
    {
        SettingsStore.Delete(PPKey_LastPaintingIndex);
        foreach (var painting in Paintings)
            painting.ClearSave();
    }

    /// <summary>An authoring aid: numbers the paintings and their pieces by their places in the lists.</summary>
    public void SetIndexes()
    {
        foreach (var (index, painting) in Paintings.Index())
        {
            painting.PaintingIndex = index;
            painting.SetIndexes();
        }
    }
}
