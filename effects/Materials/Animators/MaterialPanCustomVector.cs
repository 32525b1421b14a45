/// <summary>Scrolls a named vector of a material.</summary>
public class MaterialPanCustomVector : MaterialPanBase<Vector4>
{
    public string VectorIDToPan = "";

    public MaterialPanCustomVector() => PanSpeed = new Vector4(1f, 0f, 0f, 0f);

    protected override Vector4 Property
    {
        get => MaterialToPan.GetVector(VectorIDToPan);
        set => MaterialToPan.SetVector(VectorIDToPan, value);
    }

    /// <summary>
    /// All four components advance, so an axis stays still only while its speed is 0. With the
    /// defaults, X grows by 0.5 in half a second.
    /// </summary>
    protected override Vector4 Advanced(Vector4 offset, float seconds) => offset + PanSpeed * seconds;
}
