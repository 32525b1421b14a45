/// <summary>
/// Draws a ring of grass about the world's origin in one call. The horizontal keys and a slider change the number of copies,
/// which makes it a drawing benchmark too.
/// </summary>
public class Drumlo_GrassRender : Component
{
    public const int MostInstances = 5000000;
    public const float InnerRadius = 20;
    public const float OuterRadius = 100;

    private const float HeightSpread = 2;
    private const float SmallestSize = 0.05f;
    private const float LargestSize = 0.25f;
    private const float InstancesPerKeyFrame = 40000;
    private const string CountAxis = "Horizontal";
    private const int InstanceCountArg = 1;

    /// <summary>Around the whole ring, or its outer part would vanish whenever the middle is out of view.</summary>
    public static readonly Bounds Extent = new(Vector3.Zero, new Vector3(2 * OuterRadius, 100, 2 * OuterRadius));

    private static readonly Rect LabelBox = new(265, 25, 200, 30);
    private static readonly Rect SliderBox = new(25, 20, 200, 30);

    public int instanceCount = 100000;
    public Mesh? instanceMesh;

    /// <summary>Its shader reads each copy's position and size from "positionBuffer".</summary>
    public Material instanceMaterial = null!;

    public int subMeshIndex;

    /// <summary>Indices a copy, copies, first index, base vertex and first copy.</summary>
    private readonly uint[] args = new uint[5];

    private int cachedInstanceCount = -1;
    private int cachedSubMeshIndex = -1;
    private InstanceBuffer? positionBuffer;
    private MeshChannel<uint>? argsBuffer;
    private string _label = "";

    protected override void EachFrame()
    {
        // The buffers are missing at first, and again after the component has been disabled.
        if (argsBuffer is null || instanceCount != cachedInstanceCount || subMeshIndex != cachedSubMeshIndex)
            UpdateBuffers();
        if (Input.RawAxis(CountAxis) != 0)
            instanceCount = (int)Scalar.Clamp(Input.Axis(CountAxis) * InstancesPerKeyFrame + instanceCount, 1, MostInstances);
        Drawing.Repeat(instanceMesh, subMeshIndex, instanceMaterial, (int)argsBuffer![InstanceCountArg], Extent);
        DebugOverlay.Label(LabelBox, _label);
        instanceCount = (int)DebugOverlay.Slider(SliderBox, instanceCount, 1, MostInstances);
    }

    protected override void WhenDisabled()
    {
        Scene.Destroy(positionBuffer);
        (positionBuffer, argsBuffer) = (null, null);
    }

    private static Vector4 RandomBlade()
    {
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        var distance = Dice.Range(InnerRadius, OuterRadius);
        return new(distance * sin, Dice.Range(-HeightSpread, HeightSpread), distance * cos,
            Dice.Range(SmallestSize, LargestSize));
    }

    private void UpdateBuffers()
    {
        instanceCount = Scalar.Clamp(instanceCount, 1, MostInstances);
        if (instanceMesh.Exists())
            subMeshIndex = Scalar.Clamp(subMeshIndex, 0, instanceMesh.SubMeshCount - 1);
        positionBuffer ??= new();
        foreach (ref var blade in positionBuffer.Elements.Edit(instanceCount))
            blade = RandomBlade();
        instanceMaterial.SetBuffer(nameof(positionBuffer), positionBuffer);
        UpdateArguments();
        (cachedInstanceCount, cachedSubMeshIndex) = (instanceCount, subMeshIndex);
        _label = $"Instance Count: {instanceCount}";
    }

    // Each sub-mesh has an index list of its own, so the offsets stay 0.
    private void UpdateArguments()
    {
        (args[0], args[InstanceCountArg]) =
            instanceMesh.Exists() ? ((uint)instanceMesh.SubMesh(subMeshIndex).Count, (uint)instanceCount) : (0, 0);
        (argsBuffer ??= new()).Set(args);
    }
}
