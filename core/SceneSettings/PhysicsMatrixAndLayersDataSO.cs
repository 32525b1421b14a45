/// <summary>Layer names and collision tables, kept for an outside tool. In the game its commands do nothing.</summary>
public class PhysicsMatrixAndLayersDataSO : DataAsset
{
    public const int ENGINE_LAYER_COUNT = 32;
    public const int ENGINE_FIRST_EDITABLE_LAYER_INDEX = 8;

    private readonly List<string> _layerNameList = [];
    private readonly List<PhysicsMatrixData> _physics3DLayerCollisionMatrix = [];
    private readonly List<PhysicsMatrixData> _physics2DLayerCollisionMatrix = [];

    public List<string> LayerNameList => _layerNameList;

    public List<PhysicsMatrixData> Physics3DLayerCollisionMatrix => _physics3DLayerCollisionMatrix;

    public List<PhysicsMatrixData> Physics2DLayerCollisionMatrix => _physics2DLayerCollisionMatrix;

    public void Cache() { }

    public void Apply() { }

    public record PhysicsMatrixData(int Layer1, int Layer2, bool IsColliding);
}
