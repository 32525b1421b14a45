using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>
/// Takes font files out of the font's package. Its assembly, embedded in ours, holds one archive: the length of an index, the
/// index (a version, a count, then a path, an offset and a size for each file) and the files.
/// </summary>
internal static class FontPackage
{
    private const string AssemblyResource = "FontPackage";
    private const string ArchiveResource = "!AvaloniaResources";

    private static Assembly? _package;

    public static SKTypeface Load(string weight)
    {
        _package ??= LoadPackage();
        using var archive = new BinaryReader(_package.GetManifestResourceStream(ArchiveResource)!, Encoding.UTF8);
        var filesStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf")
                continue;
            archive.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new InvalidDataException($"The font package has no weight '{weight}'.");
    }

    private static Assembly LoadPackage()
    {
        using var stream = typeof(FontPackage).Assembly.GetManifestResourceStream(AssemblyResource)!;
        var image = new byte[stream.Length];
        stream.ReadExactly(image);
        return Assembly.Load(image);
    }
}
