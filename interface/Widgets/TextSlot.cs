/// <summary>
/// Many views offer each text twice, as a plain interface text and as a mesh text, and content sets either or neither.
/// </summary>
public static class TextSlot
{
    /// <summary>Writes to the plain text when it is set, else to the mesh text, else nowhere.</summary>
    public static void Show(UiText? plain, MeshText? mesh, string text)
    {
        if (plain.Exists())
            plain.Text = text;
        else if (mesh.Exists())
            mesh.Text = text;
    }

    public static void Show(UiText? plain, MeshText? mesh, int number) => Show(plain, mesh, number.ToString());
}
