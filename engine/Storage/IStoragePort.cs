namespace Vantorel.Engine;

/// <summary>
/// Where one game's settings are kept, as a single text. Trouble is reported by <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IStoragePort
{
    /// <summary>Null if nothing was ever written.</summary>
    string? Read();

    /// <summary>Replaces the text, wholly or not at all. Never called again before the last write has ended.</summary>
    Task WriteAsync(string text);

    /// <summary>Keeps what is stored now out of the way of later writes, and says where.</summary>
    string SetAside();
}
