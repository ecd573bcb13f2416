using System.Runtime.CompilerServices;

namespace Tavro;

/// <summary>The base of every channel: it gives each operation that a channel does not offer the same neutral answer.</summary>
public abstract partial class BaseSdk
{
    // Callers compare these two failure texts, so each operation keeps its own.
    internal const string NoSupport = "no support";
    internal const string NotSupport = "not support";

    /// <summary>The facade, for a channel that reports advert outcomes to it.</summary>
    protected TavroSdk Relay { get; private set; } = null!;

    /// <summary>Called by the facade right after it has built the channel.</summary>
    public void OnCreate(TavroSdk relay)
    {
        Relay = relay;
        OnCreate();
    }

    public abstract void InitSdk(Action? success, Action? fail);

    public virtual void Login(Action? success, Action? fail) => Skip();

    public virtual void LoginGoogle(Action<string, string>? success, Action? fail) => Skip();

    /// <summary>The channel's own set-up.</summary>
    protected abstract void OnCreate();

    private static void Note(string line) => TavroSdk.Log("[BaseSdk] " + line);

    private static T Answer<T>(T answer, string line)
    {
        Note(line);
        return answer;
    }

    private static bool No([CallerMemberName] string operation = "") => Answer(false, $"{operation} 默认返回:false");

    private static void Skip(string details = "", [CallerMemberName] string operation = "") =>
        Note($"{operation} 空实现！{details}");

    private static void Refuse(Action? fail, [CallerMemberName] string operation = "")
    {
        Note($"{operation} 不支持，返回失败");
        fail?.Invoke();
    }

    private static void Refuse(Action<string>? fail, string reason, [CallerMemberName] string operation = "") =>
        Refuse(() => fail?.Invoke(reason), operation);
}
