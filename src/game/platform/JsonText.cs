using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace WyrmArena.Platform;

/// <summary>The one JSON dialect of the platform services: members by their exact names, Chinese left readable.</summary>
internal static class JsonText
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    /// <summary>Reads a text that came from outside and may be anything.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text)!;
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>A member as text, whatever its type; null when it is absent or null, or the parent is not an object.</summary>
    public static string? TextOf(this JsonElement parent, string name) =>
        parent.ValueKind == JsonValueKind.Object
        && parent.TryGetProperty(name, out JsonElement member)
        && member.ValueKind != JsonValueKind.Null
            ? member.ToString()
            : null;
}
