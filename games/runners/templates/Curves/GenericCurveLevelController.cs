/// <summary>Lays a curve text out at equal distances along a road, and tells each piece its colour and its place.</summary>
public class GenericCurveLevelController : CurveLevelControllerBase<GenericCurveColorData>
{
    private readonly HashSet<string> _ignoredCharactersSet = [];
    private readonly ArcLengthTable _arcLengths = new();
    private int _sampleCount = 100;

    /// <summary>Warns of IDs that the catalogue lacks.</summary>
    public bool DebugLogInvalidCharacters;
    public List<string> IgnoredCharactersList = ["_"];

    /// <summary>How finely distances along the road are measured.</summary>
    public int SampleCount { get => _sampleCount; set => _sampleCount = value; }

    /// <summary>
    /// The t passed here is the piece's fraction of the road's length, not the curve parameter.
    /// </summary>
    public void CreateTemplateInstance(
        string id, SceneObject template, Vector3 position, Vector3 forward, Vector3 up, string colorID, float t, float x)
    {
        var instance = Spawn(template, position, forward, up);
        // Colouring needs both a component that takes it and a colour found for the ID; otherwise
        // the copy stays as the template has it.
        if (instance.Get<ICurveColorDataSetupable>() is { } colored && FindColor(colorID) is { } color)
            colored.Setup(color);
        instance.Get<ICurveDataSetupable>()?.Setup(id, t, x);
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // The list is read once, at the start, so later edits to it do not change which IDs are
        // ignored.
        _ignoredCharactersSet.UnionWith(IgnoredCharactersList);
    }

    protected override void PrepareRoad()
    {
        base.PrepareRoad();
        // Measured after the base's preparation, so that the table samples the road as the base
        // leaves it. A new SampleCount counts from the next call.
        _arcLengths.PresampleDistances(MeshGenerator, _sampleCount);
    }

    /// <summary>
    /// Half of a 40-unit road asks for the parameter at distance 20, which on an uneven curve need
    /// not be 0.5.
    /// </summary>
    protected override float GetTForFraction(float fraction) => _arcLengths.GetTForDistance(MeshGenerator.TotalLength * fraction);

    protected override void ReportUnknownID(string id)
    {
        if (DebugLogInvalidCharacters && !_ignoredCharactersSet.Contains(id))
            Log.Warning($"Invalid ID \"{id}\"", Owner);
    }

    protected override void Place(in Placement piece) => CreateTemplateInstance(
        piece.ID, piece.Template, piece.Position, piece.Forward, piece.Up, piece.ColorID, piece.Fraction, piece.X);
}
