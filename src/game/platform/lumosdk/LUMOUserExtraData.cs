namespace LumoSDK;

/// <summary>The player's role as the publisher's back end wants it described.</summary>
public record LUMOUserExtraData
{
    public int dataType { get; init; }

    public string roleID { get; init; } = "";

    public string roleName { get; init; } = "";

    public string roleLevel { get; init; } = "";

    public int serverID { get; init; }

    public string serverName { get; init; } = "";

    public int moneyNum { get; init; }

    public long roleCreateTime { get; init; }

    public long roleLevelUpTime { get; init; }

    public string vip { get; init; } = "";

    public int roleGender { get; init; }

    public string professionID { get; init; } = "";

    public string professionName { get; init; } = "";

    public string power { get; init; } = "";

    public string partyID { get; init; } = "";

    public string partyName { get; init; } = "";
}

/// <summary>Gathers the values of a <typeparamref name="T"/> and then makes it.</summary>
public interface Builder<out T>
{
    T Build();
}

/// <summary>A role record that may have gaps, which building fills with what the back end accepts.</summary>
public sealed record LUMOUserExtraDataBuilder : LUMOUserExtraData, Builder<LUMOUserExtraData>
{
    public LUMOUserExtraData Build()
    {
        long now = (GameEngine.Current.Clock.GetLocalNow().DateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
        return this with
        {
            roleCreateTime = roleCreateTime == 0 ? now : roleCreateTime,
            roleLevelUpTime = roleLevelUpTime == 0 ? now : roleLevelUpTime,
            vip = Or(vip, "0"),
            professionID = Or(professionID, "1"),
            professionName = Or(professionName, "1"),
            power = Or(power, "1"),
            partyID = Or(partyID, "1"),
            partyName = Or(partyName, "1"),
        };
    }

    private static string Or(string text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
