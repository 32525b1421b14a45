/// <summary>A picture in pieces. Every brush that enters its trigger adds to one of the unfinished ones, at random.</summary>
public class SmerrowPainting : Component
{
    /// <summary>The painting's index and the piece's follow, with nothing between them.</summary>
    public const string PPKey_PaintingPieceAmount = "PPKey_PaintingPieceAmount_Smerrow";

    public int PaintingIndex;
    public List<SmerrowPaintingPiece> PaintingPieces = [];
    public SceneObject PaintingSprite = null!;
    public ParticleSystemEmit SplashEmit = null!;
    public InspectorEventVector3 OnBrushHitPanel = new();

    /// <summary>Raised once, by the first strike that finds no unfinished piece.</summary>
    public InspectorEvent OnPaintingFinished = new();

    private bool _isPaitingDone;

    public void Setup()
    {
        Show(true);
        LoadPieces();
        foreach (var piece in PaintingPieces)
            piece.Setup();
    }

    public void Unsetup()
    {
        Show(false);
        foreach (var piece in PaintingPieces)
            piece.Unsetup();
    }

    /// <summary>Goes by the pieces as they stand in memory, which is undone until the painting has been set up.</summary>
    public bool IsPaintingDone() => _isPaitingDone = PaintingPieces.TrueForAll(static piece => piece.IsDone);

    public void LoadPieces()
    {
        foreach (var piece in PaintingPieces)
            piece.CurrentAmount = SettingsStore.GetInt(KeyOf(piece));
    }

    public void SavePieces()
    {
        foreach (var piece in PaintingPieces)
            SettingsStore.SetInt(KeyOf(piece), piece.CurrentAmount);
    }

    public void AddToPiece(int amount)
    {
        if (GetRandomPiece() is not { } piece)
            return;
        piece.AddToAmount(amount);
        SavePieces();
    }

    /// <summary>One of the unfinished pieces, or null.</summary>
    public SmerrowPaintingPiece? GetRandomPiece()
    {
        var unfinished = FindNotDonePieces();
        if (unfinished.Count > 0)
            return PaintingPieces[Dice.Pick(unfinished).PieceIndex];
        if (!_isPaitingDone)
        {
            _isPaitingDone = true;
            OnPaintingFinished.Invoke();
        }
        return null;
    }

    public List<SmerrowPaintingPiece> FindNotDonePieces() => PaintingPieces.FindAll(static piece => !piece.IsDone);

    public void ClearSave()
    {
        _isPaitingDone = false;
        foreach (var piece in PaintingPieces)
        {
            SettingsStore.Delete(KeyOf(piece));
            piece.ResetPiece();
        }
    }

    public void SetIndexes()
    {
        foreach (var (index, piece) in PaintingPieces.Index())
            piece.PieceIndex = index;
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!other.Owner.HasTag(SmerrowBrushSegment.ColliderTag))
            return;
        AddToPiece(1);
        OnBrushHitPanel.Invoke(other.Owner.Transform.Position);
        var brush = other.Owner.Transform.Parent!.Owner.Require<SmerrowBrushSegment>();
        if (brush.WasHit)
            return;
        brush.WasHit = true;
        brush.PlayStrokeAnimation(SplashEmit, () => Scene.Destroy(brush.Owner));
    }

    private string KeyOf(SmerrowPaintingPiece piece) => $"{PPKey_PaintingPieceAmount}{PaintingIndex}{piece.PieceIndex}";

    private void Show(bool isShown)
    {
        Owner.SetActive(isShown);
        PaintingSprite.SetActive(isShown);
    }
}
