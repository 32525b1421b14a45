/*
 * Checks the OBJ exporter against real files in a temporary folder that each test instance creates
 * and then deletes. Rock supplies a one-triangle renderer standing at x = 1 in the shared Scene,
 * so the expected coordinates include the node's position. One test pins file text and names
 * exactly; the other makes exports fail and inspects what is left on disk.
 */
using System.Globalization;

namespace Vantorel.Tests;

public sealed class ExportTests : Workbench, IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// The plain Dispose() call reaches the inherited cleanup, since an explicit interface method
    /// can't be called by its simple name.
    /// </summary>
    void IDisposable.Dispose()
    {
        Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void FilesAreMirroredNumberedAndTheSameInEveryCulture()
    {
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NegativeSign) = (",", "~");
        CultureInfo.CurrentCulture = commas;

        RuntimeObjExporter.Export(Rock(), _folder, "Rock");
        RuntimeObjExporter.Export([Rock(), Rock()], _folder, "Rock");
        RuntimeObjExporter.MeshesToFile([Rock(), Rock()], _folder, "Both");
        RuntimeObjExporter.Export(Rock(), _folder, "Rock");
        // Put back before the asserts, so a failing one can't leave the odd culture on the thread.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        // World x is negated: -1.5 + 1 = -0.5 is written as 0.5. Mirroring flips the winding, so
        // triangle 0, 1, 2 becomes one-based 2, 1, 3. Decoding raw bytes keeps a byte order mark
        // visible, which ReadAllText would strip.
        Assert.Equal(
            "mtllib ./Rock0.mtl\ng Rock\nv -1 0 0\nv 0 0.3333333 1E-05\nv 0.5 1.5E+07 0.25\n\n\n"
            + "\nusemtl Stone\nusemap Stone\nf 2/2/2 1/1/1 3/3/3\n",
            System.Text.Encoding.UTF8.GetString(File.ReadAllBytes($"{_folder}/Rock0.obj")));
        Assert.EndsWith("f 5/5/5 4/4/4 6/6/6\n", File.ReadAllText($"{_folder}/Both.obj"));
        Assert.Equal(
            "\nnewmtl Stone\nKa  0.6 0.6 0.6\nKd  0.6 0.6 0.6\nKs  0.9 0.9 0.9\nd  1.0\nNs  0.0\nillum 2\n\n\n\n",
            File.ReadAllText($"{_folder}/Both.mtl"));
        Assert.Equal(
            ["Both", "Rock0", "Rock0_part00", "Rock0_part10", "Rock1"],
            Directory.GetFiles(_folder, "*.obj").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AFailedExportIsNeverReportedAsASuccess()
    {
        File.WriteAllText($"{_folder}/Rock.obj", "earlier");
        // A directory holding the target's name makes opening the file throw.
        Directory.CreateDirectory($"{_folder}/Blocked.obj");
        RuntimeObjExporter.IsOverwritingExistingFiles = true;
        MeshRenderer bare = Rock();
        bare.Materials = [];

        RuntimeObjExporter.Export(Rock(), $"{_folder}/Rock.obj/below", "Rock");
        Assert.ThrowsAny<SystemException>(() => RuntimeObjExporter.Export(Rock(), _folder, "Blocked"));
        Assert.Throws<ArgumentException>(() => RuntimeObjExporter.Export(bare, _folder, "Rock"));

        Assert.Equal(["Error! Failed to create target folder!"], Game.Entries.Select(entry => entry.Text));
        Assert.Equal("earlier", File.ReadAllText($"{_folder}/Rock.obj"));
        Assert.Empty(Directory.GetFiles(_folder, "*.mtl"));
    }

    private static MeshRenderer Rock()
    {
        var mesh = new Mesh();
        mesh.Positions.Set([Vector3.Zero, new(-1, 1 / 3f, 1e-5f), new(-1.5f, 1.5e7f, 0.25f)]);
        mesh.Triangles.Set([0, 1, 2]);
        Scene.Add(Node("Rock").At(1, 0, 0).With(Look(mesh, new Material(Shader.Lit) { Name = "Stone" }).As(out var look)));
        return look;
    }
}
