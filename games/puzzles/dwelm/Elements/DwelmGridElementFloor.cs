/*
 * Keeps a floor tile's state, material and stain in step as mops pass over it. SetupBlock gives
 * the tile its first look and picks its stain; OnInteract then cleans a dirty tile, and DirtyIt
 * can undo that. Both changes run through Become, which uses the stain index that SetupBlock
 * chose, so SetupBlock has to come first. Sparkles are separate: they depend on a counter that the
 * tiles share.
 */
namespace Dwelm;

public enum FloorStateEnum
{
    Dirty,
    Clean,
}

/// <summary>A tile that a passing mop cleans.</summary>
public class DwelmGridElementFloor : DwelmGridElementBase
{
    private const int TilesPerSparkle = 3;
    private const float LongestSparkleDelay = 4f;

    private static int _sparkleCounter;

    /// <summary>What counts for the win, whatever the tile looks like.</summary>
    public FloorStateEnum FloorState;
    public InspectorEvent OnCleanEvent = new();

    private MeshRenderer _myMeshRenderer = null!;
    private SceneObject _sparkleVFXRoot = null!;
    private bool _setDirtyAtStart = true;
    private bool _hasDecals;
    private List<SpriteRenderer> _decals = [];
    private bool _turnDecalOnAfterDirtyAgain;
    private int _turnedOnDecalIndex;

    /// <summary>
    /// The counter is static and so outlives any one tile, which is why it is reset at shutdown and
    /// not by a tile.
    /// </summary>
    static DwelmGridElementFloor() => Shutdown.Register(() => _sparkleCounter = 0);

    public MeshRenderer MyMeshRenderer { get => _myMeshRenderer; set => _myMeshRenderer = value; }

    public SceneObject SparkleVFXRoot { get => _sparkleVFXRoot; set => _sparkleVFXRoot = value; }

    public bool SetDirtyAtStart { get => _setDirtyAtStart; set => _setDirtyAtStart = value; }

    public bool HasDecals { get => _hasDecals; set => _hasDecals = value; }

    /// <summary>Stains, of which each tile shows one.</summary>
    public List<SpriteRenderer> Decals { get => _decals; set => _decals = value; }

    public bool TurnDecalOnAfterDirtyAgain { get => _turnDecalOnAfterDirtyAgain; set => _turnDecalOnAfterDirtyAgain = value; }

    public bool IsClean => FloorState == FloorStateEnum.Clean;

    public override void SetupBlock()
    {
        // Sets the look alone. FloorState keeps its value, so a tile shown with the clean material
        // can still be dirty for the win.
        ShowMaterial(_setDirtyAtStart);
        if (_hasDecals)
        {
            // Kept so that Become later switches the same stain. With HasDecals set the list must
            // not be empty, since Become indexes it.
            _turnedOnDecalIndex = Dice.Range(0, _decals.Count);
            for (var i = 0; i < _decals.Count; i++)
                _decals[i].Enabled = i == _turnedOnDecalIndex;
        }
        if (!HasChildElements)
            return;
        foreach (var child in ChildElements)
            child.ElementCordinate = ElementCordinate;
    }

    public override void OnInteract()
    {
        // A second pass over a clean tile skips OnCleanEvent but still raises OnInteractEvent. The
        // state changes first, so listeners to OnCleanEvent already find IsClean true.
        if (!IsClean)
        {
            CleanIt();
            OnCleanEvent.Invoke();
        }
        OnInteractEvent.Invoke();
    }

    public void CleanIt() => Become(FloorStateEnum.Clean, showsDecal: false);

    public void DirtyIt() => Become(FloorStateEnum.Dirty, _turnDecalOnAfterDirtyAgain);

    /// <summary>Every third call, counted over all tiles, makes its tile sparkle within a few seconds.</summary>
    public void PlaySparkle()
    {
        if (++_sparkleCounter % TilesPerSparkle == 0)
            StartRoutine(PlaySparkleCRT(Dice.Range(0f, LongestSparkleDelay)));
    }

    protected override void MyLoad() => _sparkleVFXRoot.SetActive(false);

    private void Become(FloorStateEnum state, bool showsDecal)
    {
        ShowMaterial(isDirty: state == FloorStateEnum.Dirty);
        if (_hasDecals)
            _decals[_turnedOnDecalIndex].Enabled = showsDecal;
        FloorState = state;
    }

    private void ShowMaterial(bool isDirty)
    {
        var logic = DwelmLogicController.Instance;
        _myMeshRenderer.Material = isDirty ? logic.GetDirtyMaterial() : logic.GetCleanMaterial();
    }

    private IEnumerator<Wait> PlaySparkleCRT(float delay)
    {
        yield return Wait.Seconds(delay);
        _sparkleVFXRoot.SetActive(true);
    }
}
