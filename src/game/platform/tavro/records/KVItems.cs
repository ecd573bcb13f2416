using System.Globalization;

namespace Tavro;

/// <summary>How detailed an analytics event is.</summary>
public enum EventLevel
{
    Level_0 = 0,
    Level_1 = 1,
    Level_2 = 2,
    Level_3 = 3,
    Level_4 = 4,
    Level_5 = 5,
    Level_6 = 6,
    Level_7 = 7,
    Level_8 = 8,
    Level_9 = 9,
    Level_10 = 10,
}

/// <summary>The parameters of an analytics event.</summary>
public sealed class KVItems : Dictionary<object, object?>
{
    /// <summary>The payload as channels take it: text keys, and values that are numbers or texts.</summary>
    public Dictionary<string, object> ToTrackDictionaryData()
    {
        Dictionary<string, object> data = [];
        foreach ((object key, object? value) in this)
        {
            data[TextOf(key)] = value switch
            {
                null => 1,
                int or long or float or double => value,
                bool flag => flag ? "true" : "false",
                _ => TextOf(value),
            };
        }

        return data;
    }

    /// <summary>The payload as JSON text.</summary>
    public override string ToString() => XJson.ToJson(ToTrackDictionaryData());

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
