using System.Globalization;
using System.Text;

/// <summary>
/// Writes meshes as OBJ files with an MTL file beside them: in world space, mirrored in x and with the winding reversed to match.
/// A file that cannot be written throws, so success is logged only when both files are complete.
/// </summary>
public class RuntimeObjExporter
{
    private const string MaterialValues = "Ka  0.6 0.6 0.6\nKd  0.6 0.6 0.6\nKs  0.9 0.9 0.9\nd  1.0\nNs  0.0\nillum 2\n";

    /// <summary>The vertices already in the current file. Normals and UVs are numbered as the vertices are.</summary>
    private static int vertexOffset;

    static RuntimeObjExporter() => Shutdown.Register(() => (IsOverwritingExistingFiles, vertexOffset) = (false, 0));

    /// <summary>While false, an export numbers its file name so that it replaces no earlier one.</summary>
    public static bool IsOverwritingExistingFiles { get; set; }

    public static void Export(MeshRenderer mf, string folderName, string fileName)
    {
        if (!CreateTargetFolder(folderName))
        {
            return;
        }

        fileName = IsOverwritingExistingFiles ? fileName : FirstFreeName(folderName, fileName, ".obj");
        MeshToFile(mf, folderName, fileName);
        Log.Info($"Object {fileName} successfully exported.");
    }

    /// <summary>Writes a pair of files for each mesh.</summary>
    public static void Export(MeshRenderer[] mf, string folderName, string fileName)
    {
        fileName = IsOverwritingExistingFiles ? fileName : FirstFreeName(folderName, fileName, "_part1.obj") + "_part";
        for (int i = 0; i < mf.Length; i++)
        {
            Export(mf[i], folderName, fileName + i);
        }
    }

    public static void MeshToFile(MeshRenderer mf, string folder, string filename) => MeshesToFile([mf], folder, filename);

    /// <summary>The text is made before the file is opened, so a mesh that cannot be exported spoils no earlier export.</summary>
    public static void MeshesToFile(MeshRenderer[] mf, string folder, string filename)
    {
        Dictionary<string, ObjMaterial> materials = PrepareFileWrite();
        string meshes = string.Concat(mf.Select(holder => MeshToString(holder, materials)));
        File.WriteAllText($"{folder}/{filename}.obj", $"mtllib ./{filename}.mtl\n{meshes}");
        MaterialsToFile(materials, folder, filename);
    }

    /// <summary>The text of one mesh, numbered on from the last since <see cref="Clear"/>. Its materials join the list.</summary>
    public static string MeshToString(MeshRenderer mf, Dictionary<string, ObjMaterial> materialList)
    {
        Mesh mesh = mf.Mesh.OrNull() ?? throw new ArgumentException($"{mf} has no mesh to export");
        var text = new StringBuilder($"g {mf.Owner.Name}\n");
        AppendVertices(text, mesh, mf.Owner.Transform);
        for (int part = 0; part < mesh.SubMeshCount; part++)
        {
            string name = mf.Materials.ElementAtOrDefault(part)?.Name
                ?? throw new ArgumentException($"{mf} has no material for sub-mesh {part}");
            materialList.TryAdd(name, new ObjMaterial(name));
            text.Append($"\nusemtl {name}\nusemap {name}\n");
            for (ReadOnlySpan<int> rest = mesh.SubMesh(part); rest.Length >= 3; rest = rest[3..])
            {
                text.Append($"f {Corner(rest[1])} {Corner(rest[0])} {Corner(rest[2])}\n");
            }
        }

        vertexOffset += mesh.VertexCount;
        return text.ToString();
    }

    public static void MaterialsToFile(Dictionary<string, ObjMaterial> materialList, string folder, string filename)
    {
        string text = string.Concat(materialList.Values.Select(material => $"\nnewmtl {material.Name}\n{MaterialValues}\n\n\n"));
        File.WriteAllText($"{folder}/{filename}.mtl", text);
    }

    public static Dictionary<string, ObjMaterial> PrepareFileWrite()
    {
        Clear();
        return [];
    }

    public static void Clear() => vertexOffset = 0;

    public static bool CreateTargetFolder(string targetFolder)
    {
        try
        {
            Directory.CreateDirectory(targetFolder);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error("Error! Failed to create target folder!");
            return false;
        }
    }

    private static void AppendVertices(StringBuilder text, Mesh mesh, Transform transform)
    {
        foreach (Vector3 position in mesh.Positions)
        {
            text.Append($"v {Mirrored(transform.PointToWorld(position))}\n");
        }

        text.Append('\n');
        foreach (Vector3 normal in mesh.Normals)
        {
            text.Append($"vn {Mirrored(transform.DirectionToWorld(normal))}\n");
        }

        text.Append('\n');
        foreach (Vector2 uv in mesh.Uvs)
        {
            text.Append($"vt {Number(uv.X)} {Number(uv.Y)}\n");
        }
    }

    private static string FirstFreeName(string folder, string name, string ending) => name
        + Enumerable.Range(0, int.MaxValue).First(number => !File.Exists(Path.Join(folder, name + number + ending)));

    private static string Corner(int index) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{0}/{0}", index + vertexOffset + 1);

    private static string Mirrored(Vector3 vector) => $"{Number(-vector.X)} {Number(vector.Y)} {Number(vector.Z)}";

    private static string Number(float value) => value == 0f ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>A material of an export. No texture is ever named, so no map line is written.</summary>
    public readonly record struct ObjMaterial(string Name, string TextureName = "");
}
