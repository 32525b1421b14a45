/// <summary>
/// The player: a block of rows, head first, that grows, shrinks and changes material. It loses when it is gone.
/// </summary>
public partial class TridlePlayerScript : Component
{
    private const float SecondsFromWallToLoss = 1;
    private const float ClosingSpeedShare = 0.9f;
    private const float IndicatorHeight = 0.2f;

    /// <summary>The size, the number of rows and the components in the head row, after each growth or shrink.</summary>
    public readonly SafeEvent<int, int, int> OnPlayerSizeChange = new();

    private readonly List<TridleRowController> _rows = [];
    private int _rowNum = 5;
    private int _columnNum = 3;
    private Vector2 _offset = new(0.05f, 0.05f);
    private Vector3 _size = new(0.08f, 0.08f, 0.08f);
    private SceneObject _playerComponentTemplate = null!;
    private SceneObject _playerRowTemplate = null!;
    private float _minHeightScale = 0.2f;
    private float _maxHeightScale = 2;
    private float _heightScalePerComponent = 0.005f;
    private int _currMaterialIndex;
    private TridlePlayerController _playerController = null!;
    private MeshText _playerSizeInicator = null!;
    private Transform _playerSizeInicatorContainer = null!;

    /// <summary>The rows that it starts with.</summary>
    public int RowNum { get => _rowNum; set => _rowNum = value; }

    /// <summary>The components of a new full row. It never falls.</summary>
    public int ColumnNum { get => _columnNum; set => _columnNum = value; }

    /// <summary>The gap between components (x) and between rows (y).</summary>
    public Vector2 Offset { get => _offset; set => _offset = value; }

    /// <summary>The width of a component, and the height and depth of a row.</summary>
    public Vector3 Size { get => _size; set => _size = value; }

    public SceneObject PlayerComponentTemplate { get => _playerComponentTemplate; set => _playerComponentTemplate = value; }

    public SceneObject PlayerRowTemplate { get => _playerRowTemplate; set => _playerRowTemplate = value; }

    public float MinHeightScale { get => _minHeightScale; set => _minHeightScale = value; }

    public float MaxHeightScale { get => _maxHeightScale; set => _maxHeightScale = value; }

    public float HeightScalePerComponent { get => _heightScalePerComponent; set => _heightScalePerComponent = value; }

    public TridlePlayerController PlayerController { get => _playerController; set => _playerController = value; }

    public MeshText PlayerSizeInicator { get => _playerSizeInicator; set => _playerSizeInicator = value; }

    /// <summary>An element of a screen canvas, which is kept over the head row.</summary>
    public Transform PlayerSizeInicatorContainer
    {
        get => _playerSizeInicatorContainer;
        set => _playerSizeInicatorContainer = value;
    }

    public List<TridleRowController> Rows => _rows;

    public int CurrMaterialIndex => _currMaterialIndex;

    /// <summary>The components in the head row; 0 without one.</summary>
    public int HeadCount => _rows.Count > 0 ? _rows[0].RowCount : 0;

    /// <summary>Counts every row but the last as the head row, so it reads low when the head row is a short one.</summary>
    public int GetCurrPlayerComponentSize() => _rows.Count > 0 ? (_rows.Count - 1) * HeadCount + LastRow.RowCount : 0;

    public float GetZOffset() => -(_size.Y + _offset.Y);

    public void Generate()
    {
        _period_x = MathF.Tau / _waveFunctionParams_z.Y;
        for (var i = 0; i < _rowNum; i++)
            AddRow(Vector3.Forward * (-i * RowSpacing), Owner.Transform.Rotation, _columnNum);
        UpdateCollisionBox();
        _rows[0].SetIsMain(true);
        FitHeightTo(_rowNum * _columnNum);
    }

    public void SetupPosition(Transform start) => Owner.Transform.SetPose(start.Position, start.Rotation);

    public void UpdateCollisionBox() => _rows[0].UpdateColliderLength(_size.Y, _size.Z);

    public void ChangeMaterial(int index)
    {
        if (index == _currMaterialIndex)
            return;
        _currMaterialIndex = index;
        foreach (var row in _rows)
            row.ChangeMaterial(index);
    }

    public void ResolveObsticleTrigger(TridleObstacleInfo obstacle)
    {
        if (!obstacle.UpdateScale())
            return;
        if (obstacle.MaterialIndex == _currMaterialIndex)
            GenerateComponents(obstacle.Value);
        else
            RemoveComponents(obstacle.Value);
    }

    /// <summary>Throws every component loose, and loses the level when they are gone.</summary>
    public void DetachAll()
    {
        foreach (var row in _rows)
            row.DetachComponents();
        StartRoutine(LoseSoon());
    }

    public void ResolveWin()
    {
        GameplayManager.Instance.GameWon();
        TridleLevelLoader.Instance.GetCameraController().GoToSecunderyTarget(_playerController.GetSpeed() * ClosingSpeedShare);
        _playerSizeInicatorContainer.LocalScale = Vector3.Zero;
    }

    public void OnPlayerSizeChangedFunction(int size, int rows, int columns)
    {
        _playerSizeInicator.Text = $"{size}";
        if (size == 0)
            GameplayManager.Instance.GameOver();
        FitHeightTo(size);
    }

    protected override void WhenLoaded()
    {
        OnPlayerSizeChange.AddListener(OnPlayerSizeChangedFunction);
        _playerSizeInicator.Text = $"{_rowNum * _columnNum}";
        _toleranceY = _waveFunctionParams_z.X * AirborneShareOfAmplitude;
    }

    protected override void EachLateFrame()
    {
        if (_rows.Count == 0)
            return;
        var overHead = _rows[0].ObjectTransform.Position + Vector3.Up * IndicatorHeight;
        _playerSizeInicatorContainer.Position = CameraManager.Instance.Camera.WorldToScreen(overHead).WithZ(0);
        if (_rows[0].CanUpdate)
            AdvanceWave();
    }

    private static IEnumerator<Wait> LoseSoon()
    {
        yield return Wait.Seconds(SecondsFromWallToLoss);
        GameplayManager.Instance.GameOver();
    }

    private void FitHeightTo(int size) => Owner.Transform.LocalScale =
        Owner.Transform.LocalScale.WithY(MathF.Min(_maxHeightScale, _minHeightScale + _heightScalePerComponent * size));
}
