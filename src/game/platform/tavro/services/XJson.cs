/*
 * Passes JSON work to JsonText and converts loosely typed values to numbers and bools through As,
 * which the ToX extension methods share.
 */
using System.Globalization;
using WyrmArena.Platform;

namespace Tavro;

/// <summary>JSON texts from and to records, and conversions of the loose values found in them.</summary>
public static class XJson
{
    public static string ToJson(object? value) => JsonText.Write(value);

    public static T FromJson<T>(string json) => JsonText.Read<T>(json);

    public static string ToXJson(this object? value) => ToJson(value);

    public static long ToXLong(this object value) => As<long>(value);

    public static int ToXInt(this object value) => As<int>(value);

    public static float ToXFloat(this object value) => As<float>(value);

    public static double ToXDouble(this object value) => As<double>(value);

    public static bool ToXBool(this object value) => As<bool>(value);

    /// <summary>
    /// A value already of the type is returned as it is; others go through invariant text. A long 5
    /// becomes the double 5, but a double 2.5 asked for as an int throws FormatException.
    /// </summary>
    private static T As<T>(object value) where T : IParsable<T> =>
        value is T same ? same : T.Parse(Convert.ToString(value, CultureInfo.InvariantCulture)!, CultureInfo.InvariantCulture);
}
