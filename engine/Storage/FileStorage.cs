using System.Text;

namespace Vantorel.Engine;

/// <summary>One file, written off the game's thread. A process killed at any moment leaves the old file or the new one.</summary>
public sealed class FileStorage(string path) : IStoragePort
{
    private readonly string _path = Path.GetFullPath(path);

    public string? Read()
    {
        try
        {
            return File.ReadAllText(_path);
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public Task WriteAsync(string text) => Task.Run(() => Write(text));

    public string SetAside()
    {
        var number = 1;
        while (Path.Exists(AsidePath(number)))
            number++;
        var aside = AsidePath(number);
        try
        {
            // A copy, so that the entries which are still good stay in place until the next save.
            File.Copy(_path, aside);
        }
        catch (UnauthorizedAccessException)
        {
            File.Move(_path, aside);
        }

        return aside;
    }

    private string AsidePath(int number) => $"{_path}.damaged-{number}";

    private void Write(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        var beside = _path + ".new";
        using (var file = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(beside, _path, overwrite: true);
    }
}
