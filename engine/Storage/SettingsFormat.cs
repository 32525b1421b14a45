using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vantorel.Engine;

/// <summary>
/// The settings as text: a JSON object with one entry a line, in key order. A float is told from an integer by its point or
/// its exponent. Values in memory are boxed <see cref="int"/>, <see cref="float"/> and <see cref="string"/>.
/// </summary>
internal static partial class SettingsFormat
{
    public static string Write(Dictionary<string, object> entries)
    {
        var lines = entries.Keys.Order(StringComparer.Ordinal).Select(key => $"  {Quote(key)}: {Literal(entries[key])}");
        return $"{{\n{string.Join(",\n", lines)}\n}}\n";
    }

    /// <summary>Adds every good entry of the text. False if it held anything else.</summary>
    public static bool Read(string text, Dictionary<string, object> entries)
    {
        if (string.IsNullOrWhiteSpace(text))
            return true;
        if (TryReadObject(text, entries, out var allGood))
            return allGood;
        foreach (Match entry in WholeEntry().Matches(text))
            TryReadObject($"{{{entry.Value}}}", entries, out _);
        return false;
    }

    // A number counts only with something after it: a file cut off in the middle of 1250 must not read as 12.
    [GeneratedRegex("""
        "(?>[^"\\\n]|\\.)*" \s* : \s* (?: "(?>[^"\\\n]|\\.)*" | -?[0-9][-+.0-9eE]* (?=[,}\s]) )
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex WholeEntry();

    private static bool TryReadObject(string json, Dictionary<string, object> entries, out bool allGood)
    {
        allGood = true;
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (ReadValue(property.Value) is { } value)
                    entries[property.Name] = value;
                else
                    allGood = false;
            }

            return true;
        }
        catch (Exception malformed) when (malformed is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    private static object? ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when value.TryGetSingle(out var real) && float.IsFinite(real) => real,
        _ => null,
    };

    private static string Literal(object value)
    {
        if (value is string text)
            return Quote(text);
        var digits = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        return value is float && !digits.ContainsAny('.', 'E') ? digits + ".0" : digits;
    }

    // Going through bytes turns half of a surrogate pair, which the encoder would refuse, into a replacement character.
    private static string Quote(string text) => $"\"{JsonEncodedText.Encode(Encoding.UTF8.GetBytes(text))}\"";
}
