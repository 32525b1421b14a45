/// <summary>Lays a curve text out at even steps of the road's curve parameter, and colours its pieces.</summary>
public class JaspenLevelController : CurveLevelControllerBase<JaspenColorData>
{
    public void CreateTemplateInstance(
        SceneObject template, Vector3 position, Vector3 forward, Vector3 up, string colorID)
    {
        var instance = Spawn(template, position, forward, up);
        if (instance.Get<IJaspenColorDataSetupable>() is { } colored && FindColor(colorID) is { } color)
            colored.Setup(color);
    }

    protected override void Place(in Placement piece) =>
        CreateTemplateInstance(piece.Template, piece.Position, piece.Forward, piece.Up, piece.ColorID);
}
