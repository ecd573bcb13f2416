namespace Tavro;

/// <summary>The answer to a GET request.</summary>
public sealed record HttpGetSuccessResult(string Data, IReadOnlyDictionary<string, string> Header, long StatusCode);

/// <summary>The answer to a POST request.</summary>
public sealed record HttpPostSuccessResult(string Data, IReadOnlyDictionary<string, string> Header, long StateCode);

/// <summary>An answer of the maker's back end.</summary>
public record QvrApiResponse(HttpPostSuccessResult HttpResponse)
{
    public string BodyString => HttpResponse.Data;

    public long StateCode => HttpResponse.StateCode;

    public bool IsSuccess => StateCode == 200;

    public T ReadBodyAs<T>() => XJson.FromJson<T>(BodyString);

    public QvrApiResponse<T> ToResponse<T>() => new(HttpResponse);
}

/// <summary>An answer of the maker's back end whose body is a <typeparamref name="T"/>.</summary>
public sealed record QvrApiResponse<T>(HttpPostSuccessResult HttpResponse) : QvrApiResponse(HttpResponse)
{
    public T ReadBody() => ReadBodyAs<T>();
}

/// <summary>The verdict that every body from the maker's back end carries.</summary>
public record XRsp
{
    public string ret { get; init; } = "";

    public string error { get; init; } = "";

    public bool IsOK => ret == "ok";
}

/// <summary>The verdict on a request for a <typeparamref name="T"/>.</summary>
public record XRsp<T> : XRsp;

/// <summary>The verdict on an initialisation.</summary>
public sealed record InitSdkRsp : XRsp<InitSdkRsp>;

/// <summary>The region behind a public address.</summary>
public sealed record AreaData(
    string country = "",
    string short_name = "",
    string province = "",
    string city = "",
    string area = "",
    string isp = "",
    string net = "",
    string ip = "",
    long code = 0,
    string desc = "");

/// <summary>An account on the maker's back end.</summary>
public sealed class User
{
    public long last_login_time { get; init; }

    public long user_id { get; init; }

    public string name { get; init; } = "";

    public string token { get; init; } = "";
}

/// <summary>One entry of the cloud save.</summary>
public sealed record CloudArchiveGetDateResult(string Key, long Version, string Content);

/// <summary>The entries that the cloud save holds.</summary>
public sealed record CloudArchiveGetKeysResult(ArchiveKeyInfo[] KeyVersion);

/// <summary>The key and version of a cloud-save entry.</summary>
public sealed record ArchiveKeyInfo(string key, long version);
