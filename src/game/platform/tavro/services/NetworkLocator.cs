/*
 * Tells the time, the public address and the region through callbacks, by one of two routes chosen
 * by isOverseas on each call. Overseas, the time comes from the Date header of a list of web
 * sites, and the region is a fixed value that needs no request. Otherwise one endpoint supplies
 * both address and time, and a second service turns the address into a region. An address once
 * learned stays in _ip and spares GetIp later requests.
 */
using System.Globalization;
using WyrmArena.Platform;

namespace Tavro;

/// <summary>Asks the network for the time, the device's public address and the region behind that address.</summary>
internal sealed class NetworkLocator(NetworkLocator.Getter httpGet, Func<bool> isOverseas)
{
    private const int TimeOutSeconds = 60;
    private const string OverseasIp = "127.0.0.1";

    private string? _ip;

    public delegate void Getter(
        string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
        IReadOnlyDictionary<string, string>? header, int timeOut);

    private static ServiceAddresses Addresses => ServiceAddresses.Instance;

    public void GetNTP(Action<long>? success, Action<string>? fail)
    {
        if (isOverseas())
        {
            // The "not set" text goes in as the last error, so it is what fail receives when the
            // list of sites is empty.
            AskSites(new Queue<string>(Addresses.TimeSites), ServiceAddresses.NotSet(nameof(Addresses.TimeSites)), success, fail);
            return;
        }

        AskEndpoint(fail, (ip, stamp) =>
        {
            if (!TryTruncate(stamp, out long seconds))
            {
                fail?.Invoke("The time endpoint's stamp is not a number");
                return;
            }

            // Stored only once the stamp has parsed, so an answer with a bad stamp leaves the
            // remembered address as it was.
            _ip = ip;
            success?.Invoke(seconds);
        });
    }

    public void GetIp(Action<string>? success, Action<string>? fail)
    {
        if (_ip is not null || isOverseas())
        {
            success?.Invoke(_ip ?? OverseasIp);
            return;
        }

        AskEndpoint(fail, (ip, _) =>
        {
            _ip = ip;
            success?.Invoke(ip);
        });
    }

    public void GetArea(Action<AreaData>? success, Action<string>? fail)
    {
        if (isOverseas())
            success?.Invoke(new AreaData(country: "海外", ip: OverseasIp, code: 200, desc: "success"));
        else
            GetIp(ip => AskRegion(ip, success, fail), fail);
    }

    private static bool TryTruncate(string number, out long whole)
    {
        // Going through decimal accepts fractions and exponents: "12.75" gives 12 and "-1.9" gives
        // -1. The range check must precede the cast, which throws on overflow: "1e20" parses as a
        // decimal but is beyond a long, so it is refused.
        bool fits = decimal.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal exact)
            && Math.Abs(exact) <= long.MaxValue;
        whole = fits ? (long)exact : 0;
        return fits;
    }

    private void AskSites(Queue<string> sites, string lastError, Action<long>? success, Action<string>? fail)
    {
        // Sites are tried one at a time, and each attempt takes its site off the shared queue,
        // which ends the recursion. If two sites fail, the caller hears only the second one's
        // error.
        if (sites.TryDequeue(out string? site))
            httpGet(site, ReadDate, AskNext, null, TimeOutSeconds);
        else
            fail?.Invoke(lastError);

        void AskNext(string error) => AskSites(sites, error, success, fail);

        void ReadDate(HttpGetSuccessResult answer)
        {
            if (!answer.Header.TryGetValue("Date", out string? date))
                AskNext("header no  key:Date");
            else if (!DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var now))
                AskNext("The \"Date\" header is not a date");
            else
                success?.Invoke(now.ToUnixTimeSeconds());
        }
    }

    private void AskEndpoint(Action<string>? fail, Action<string, string> takeIpAndStamp) =>
        Ask(Addresses.TimeEndpoint, nameof(Addresses.TimeEndpoint), "/info", fail, body =>
        {
            // Parts after the second are ignored: "a|12.5|b" yields "a" and "12.5".
            if (body.Split('|') is [string ip, string stamp, ..])
                takeIpAndStamp(ip, stamp);
            else
                fail?.Invoke("The time endpoint's answer has no \"|\"");
        });

    private void AskRegion(string ip, Action<AreaData>? success, Action<string>? fail) =>
        Ask(Addresses.RegionLookup, nameof(Addresses.RegionLookup), "/json?ip=" + Uri.EscapeDataString(ip), fail, body =>
        {
            if (JsonText.TryRead(body, out AreaData? area))
                success?.Invoke(area);
            else
                fail?.Invoke("The region lookup's answer is not a region in JSON");
        });

    private void Ask(string service, string setting, string path, Action<string>? fail, Action<string> readBody)
    {
        if (string.IsNullOrEmpty(service))
            fail?.Invoke(ServiceAddresses.NotSet(setting));
        else
            httpGet(service.TrimEnd('/') + path, answer => readBody(answer.Data), fail, null, TimeOutSeconds);
    }
}
