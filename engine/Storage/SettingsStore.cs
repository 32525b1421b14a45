namespace Vantorel.Engine;

/// <summary>
/// Integers, floats and strings by key, kept between runs. They are saved only between frames, so what one frame changes (a
/// price paid and the thing bought) lands together or not at all. Trouble with the storage is logged and never thrown.
/// </summary>
public static class SettingsStore
{
    private const float UnforcedSaveSeconds = 2f;

    private static readonly Dictionary<string, object> Entries = [];

    private static IStoragePort? _storage;
    private static Task? _saving;
    private static bool _isChanged;
    private static bool _isSaveDue;
    private static bool _hasReportedFailure;
    private static float _secondsUnsaved;

    public static bool HasKey(string key) => Entries.ContainsKey(key);

    /// <summary>The fallback answers for a missing key and for a value of another type.</summary>
    public static int GetInt(string key, int fallback = 0) => Entries.GetValueOrDefault(key) is int value ? value : fallback;

    /// <summary>The fallback answers for a missing key and for a value that is no number.</summary>
    public static float GetFloat(string key, float fallback = 0f) => Entries.GetValueOrDefault(key) switch
    {
        float value => value,
        int whole => whole,
        _ => fallback,
    };

    /// <inheritdoc cref="GetInt"/>
    public static string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A flag is the integer 1 or 0.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>NaN and infinity are refused with a warning: stored, they would spoil every later run too.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
        else
            Log.Warning($"The setting \"{key}\" cannot be {value}");
    }

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    /// <inheritdoc cref="GetFlag"/>
    public static void SetFlag(string key, bool value) => Set(key, value ? 1 : 0);

    public static void Delete(string key) => _isChanged |= Entries.Remove(key);

    /// <summary>Saves at the end of this frame. Without it, changes are saved within a few seconds.</summary>
    public static void Save() => _isSaveDue = true;

    internal static void Open(IStoragePort storage)
    {
        Close();
        _storage = storage;
        try
        {
            if (storage.Read() is { } text && !SettingsFormat.Read(text, Entries))
                SetAside(storage, "are damaged");
        }
        catch (Exception exception) when (IsStorageTrouble(exception))
        {
            SetAside(storage, $"cannot be read ({exception.Message})");
        }
    }

    internal static void EndFrame(float realDeltaSeconds)
    {
        if (_isChanged)
            _secondsUnsaved += realDeltaSeconds;
        if (_saving is { IsCompleted: false })
            return;
        FinishSaving();
        if (_isSaveDue || _secondsUnsaved >= UnforcedSaveSeconds)
            BeginSaving();
    }

    /// <summary>
    /// Saves now, for the loop to call between frames. Behind a write in progress it waits for the next frame's end.
    /// </summary>
    internal static void Flush()
    {
        Save();
        EndFrame(0f);
    }

    /// <summary>Saves what is left, waits until it is stored, and forgets everything.</summary>
    internal static void Close()
    {
        FinishSaving();
        BeginSaving();
        FinishSaving();
        Entries.Clear();
        _storage = null;
        _isChanged = _hasReportedFailure = false;
    }

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (Entries.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        Entries[key] = value;
        _isChanged = true;
    }

    private static void SetAside(IStoragePort storage, string trouble)
    {
        try
        {
            Log.Warning($"The saved settings {trouble}; the original is kept in {storage.SetAside()}");
            _isChanged = true;
        }
        catch (Exception exception) when (IsStorageTrouble(exception))
        {
            _storage = null;
            Log.Warning($"The saved settings {trouble} and cannot be set aside, so nothing will be saved: {exception.Message}");
        }
    }

    private static void BeginSaving()
    {
        if (_isChanged)
            _saving = _storage?.WriteAsync(SettingsFormat.Write(Entries));
        _isChanged = _isSaveDue = false;
        _secondsUnsaved = 0f;
    }

    private static void FinishSaving()
    {
        try
        {
            _saving?.GetAwaiter().GetResult();
        }
        catch (Exception exception) when (IsStorageTrouble(exception))
        {
            // Still unsaved, so it is tried again: the disk may have room by then.
            _isChanged = true;
            if (!_hasReportedFailure)
                Log.Warning($"The settings cannot be saved: {exception.Message}");
            _hasReportedFailure = true;
        }
        finally
        {
            _saving = null;
        }
    }

    private static bool IsStorageTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
