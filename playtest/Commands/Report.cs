using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Playtest;

/// <summary>Results go to standard output as one JSON object a line; everything else goes to standard error.</summary>
public static class Report
{
    private const int MostProblemsTold = 5;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static void Result(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));

    public static void Remark(string text) => Console.Error.WriteLine(text);

    /// <summary>Tells the first few different ones, since a fault in a frame hook comes again in every frame.</summary>
    public static void Problems(IEnumerable<string> problems)
    {
        foreach (var problem in problems.Distinct().Take(MostProblemsTold))
            Remark(problem);
    }

    /// <summary>Says what went wrong, and gives the exit code for it.</summary>
    public static int Failure(string text)
    {
        Remark(text);
        return 1;
    }
}
