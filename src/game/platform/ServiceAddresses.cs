namespace WyrmArena.Platform;

/// <summary>The base addresses of the web services that a build may talk to; a request to an empty one fails.</summary>
public sealed record ServiceAddresses
{
    public const string Address = "Config/ServiceAddresses";

    public static ServiceAddresses Instance => ConfigFile<ServiceAddresses>.Load(Address) ?? new ServiceAddresses();

    /// <summary>Tells an inland build the time and its public address.</summary>
    public string TimeEndpoint { get; init; } = "";

    /// <summary>Sites whose "Date" header tells an overseas build the time, in the order in which they are asked.</summary>
    public IReadOnlyList<string> TimeSites { get; init; } = [];

    public string RegionLookup { get; init; } = "";

    public string PublisherBackEnd { get; init; } = "";

    public string AttributionBackEnd { get; init; } = "";

    /// <summary>The failure text of a request to an address that the build leaves empty.</summary>
    public static string NotSet(string setting) => $"The service address \"{setting}\" is not set in the build configuration";
}
