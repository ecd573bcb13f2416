using System.Text.Json;

namespace Tavro;

/// <summary>A JSON object as a map of plain values: texts, longs, doubles, bools, lists and further maps.</summary>
public sealed class XJsonObject : Dictionary<string, object?>
{
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static XJsonObject FromJson(string json) =>
        ToValue(XJson.FromJson<JsonElement>(json)) as XJsonObject ?? throw new JsonException("Expected a JSON object.");

    public string ToJson() => XJson.ToJson(this);

    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToMap(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out long whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static XJsonObject ToMap(JsonElement element)
    {
        XJsonObject map = [];
        foreach (JsonProperty member in element.EnumerateObject())
            map[member.Name] = ToValue(member.Value);
        return map;
    }
}
