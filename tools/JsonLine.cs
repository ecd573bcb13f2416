using System.Text.Json;

namespace WyrmArena.Tools;

/// <summary>The last line of a command's output, which scripts read.</summary>
internal static class JsonLine
{
    private static readonly JsonSerializerOptions Names = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static void Print<T>(T report) => Console.WriteLine(JsonSerializer.Serialize(report, Names));
}
