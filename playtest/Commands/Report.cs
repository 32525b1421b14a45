using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantorel.Playtest;

/// <summary>Results go to standard output as one JSON object a line; everything else goes to standard error.</summary>
public static class Report
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Result(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));

    public static void Remark(string text) => Console.Error.WriteLine(text);

    /// <summary>Says what went wrong, and gives the exit code for it.</summary>
    public static int Failure(string text)
    {
        Remark(text);
        return 1;
    }
}
