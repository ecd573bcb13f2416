using System.Text.RegularExpressions;

namespace Tavro;

/// <summary>Hides from the debug log the values of a request whose names mark them as credentials.</summary>
internal static partial class Credentials
{
    private const string Hidden = "***";
    private const string Word = "(?:auth|cookie|token|key|secret|password|session)";

    /// <summary>The headers as JSON text.</summary>
    public static string Mask(IReadOnlyDictionary<string, string>? header) =>
        XJson.ToJson(header?.ToDictionary(line => line.Key, line => Name().IsMatch(line.Key) ? Hidden : line.Value));

    /// <summary>An address with its query, or a body that is a form or JSON.</summary>
    public static string Mask(string text) =>
        JsonMember().Replace(FormField().Replace(text, "$1" + Hidden), $"$1\"{Hidden}\"");

    [GeneratedRegex(Word, RegexOptions.IgnoreCase)]
    private static partial Regex Name();

    [GeneratedRegex($"""({Word}[\w-]*=)[^&"]*""", RegexOptions.IgnoreCase)]
    private static partial Regex FormField();

    [GeneratedRegex($"""({Word}[\w-]*"\s*:\s*)(?:"(?:\\.|[^"\\])*"|\d+)""", RegexOptions.IgnoreCase)]
    private static partial Regex JsonMember();
}
