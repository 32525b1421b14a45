/// <summary>
/// Reads language files: lines of <c>key;;value</c> and comments. A bad line is reported and costs only itself.
/// </summary>
public sealed class LanguageFileParser(LocalizationDataManager format)
{
    /// <summary>
    /// Left in place, it would become part of the first key or keep a comment on the first line
    /// from being recognised.
    /// </summary>
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>
    /// The first delimiter alone decides whether a line counts as delimited, while the split
    /// accepts each one in the list.
    /// </summary>
    private string Delimiter => format.ContentDelimiter[0];

    /// <summary>Of a key that is given twice, in one file or in two, the first value counts.</summary>
    public Dictionary<string, string> Parse(params IEnumerable<ResourceText> files)
    {
        var texts = new Dictionary<string, string>();
        foreach (var file in files)
        {
            // Empty lines are kept here and skipped below, so that the index still gives the true
            // line number in reports.
            var lines = file.Text.TrimStart(ByteOrderMark).Split(LocalizationDataManager.NewlineSplit, StringSplitOptions.None);
            foreach (var (index, line) in lines.Index())
            {
                // The comment character must be the very first one; after a space, the line is
                // parsed as content.
                if (line.Length > 0 && line[0] != format.CommentCharacter)
                    ParseLine(line, $"line in file {file.Name}\" line {index + 1} \"{line}\"\n", texts);
            }
        }
        return texts;
    }

    private void ParseLine(string line, string place, Dictionary<string, string> texts)
    {
        if (!line.Contains(Delimiter))
        {
            Report(format.LogInvalidNoDelimiterLine,
                $"Invalid {place}not a comment ({format.CommentCharacter}) nor a delimited line ({Delimiter})");
            return;
        }
        var pieces = line.Split(format.ContentDelimiter, StringSplitOptions.RemoveEmptyEntries);
        // Empty pieces are dropped, so "key;;" yields one piece and "a;;b;;c" three, and both
        // lines are rejected.
        if (pieces.Length != 2)
        {
            Report(format.LogInvalidDelimiterLine,
                $"Invalid {place}wrong amount of delimited (by \"{Delimiter}\"content = {pieces.Length}");
            return;
        }
        var (key, value) = (pieces[0].Trim(), pieces[1].Trim());
        if (texts.TryGetValue(key, out var first))
        {
            Report(format.LogDuplicateKeys,
                $"Warning {place}Key = \"{key}\" already present with value = \"{first}\" new value = \"{value}\"");
            return;
        }
        // Done after the trim, so line breaks at either end of a value survive.
        value = value.Replace(format.NewlineToken, "\n");
        // A value that consists of the key token alone stands for the key's own text.
        texts[key] = value == format.KeyToken ? key : value;
    }

    /// <summary>
    /// Only the logging depends on the switches; the caller skips the line either way.
    /// </summary>
    private void Report(bool isWanted, string problem)
    {
        if (isWanted && format.DoLogToConsole)
            Log.Error(problem, format);
    }
}
