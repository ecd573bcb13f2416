/*
 * Creates the facade and chooses the channel implementation that the other members forward to. The
 * first read of Instance creates the component, records it in SharedState and runs Init, which
 * starts the local archive if needed, looks for the debug switch, builds the channel object and
 * calls its OnCreate. From then on _sdk is set, with DemoSdk standing in when the bound class is
 * missing. InitSdk and Login are separate steps that the game calls itself.
 */
using WyrmArena.Framework;
using WyrmArena.Platform;
using EngineLog = WyrmArena.Engine.Loop.Log;

namespace Tavro;

/// <summary>The SDK layer's facade: it picks the implementation of the build channel and forwards every request to it.</summary>
public sealed partial class TavroSdk : Component
{
    private const string LogTag = "#tavro sdk ";
    private const string DebugSwitchFile = "tavrosdk_debug.bin";
    /// <summary>
    /// The sync interval handed to the local archive server, which counts it only in its
    /// development mode.
    /// </summary>
    private const int CloudSyncSeconds = 30;

    /// <summary>
    /// Null until Init builds the channel, hence the null checks in the forwarders.
    /// </summary>
    private BaseSdk? _sdk;

    public static TavroSdk Instance
    {
        get
        {
            if (Shared.Facade is { } known)
                return known;
            // Recorded before Init, so that code run by Init can read Instance and get this facade
            // instead of creating a second one.
            TavroSdk facade = Shared.Facade = PersistentObject.Create<TavroSdk>("TavroSdk");
            facade.Init();
            return facade;
        }
    }

    public static bool HasInstance => Shared.Facade is not null;

    /// <summary>Whether the debug switch was found, which lets <see cref="Log"/> write.</summary>
    public static bool LOG_MODE => Shared.LogMode;

    public AppChannel Channel => AppConfig.CHANNEL;

    public bool IsDevelopment => false;

    /// <summary>
    /// True also for a channel that has no binding at all.
    /// </summary>
    public bool UseLocalHostCloudArchiveServer => Binding is not { IsSupportCloudArchive: true };

    private SDKBindingItem? Binding => _SdkBindings.GetValueOrDefault(Channel);

    /// <summary>
    /// Only forgets the reference and destroys nothing; the next read of Instance creates a facade
    /// and runs Init again.
    /// </summary>
    public static void SetInstanceNull() => Shared.Facade = null;

    public static Type? GetTypeByFullName(string fullName) => TypeLookup.Find(fullName);

    /// <summary>The layer's debug log.</summary>
    public static void Log(string text)
    {
        if (LOG_MODE)
            EngineLog.Info(LogTag + text);
    }

    /// <summary>
    /// Type.GetType finds a bare name only in this assembly and the core library, so other names go
    /// on to TypeLookup.
    /// </summary>
    public Type? GetType(string typeName) => Type.GetType(typeName) ?? GetTypeByFullName(typeName);

    public void Build() { }

    public void InitSdk(Action? success, Action? fail) => _sdk?.InitSdk(success, fail);

    public void Login(Action? success, Action? fail) => _sdk?.Login(success, fail);

    /// <param name="success">Takes the user id and the token.</param>
    public void LoginGoogle(Action<string, string>? success, Action? fail) => _sdk?.LoginGoogle(success, fail);

    private void Init()
    {
        if (UseLocalHostCloudArchiveServer)
            StartLocalCloudArchive();
        EngineLog.Info($"[TavroSdk] Channel:{Channel}");
        // Must come before the channel is built, so that debug lines written during its creation
        // are not lost.
        TryOpenDebugMode();
        // Assigned before OnCreate, so that calls the channel makes back into the facade already
        // reach it.
        _sdk = BuildSdkInstance();
        _sdk.OnCreate(this);
    }

    private void StartLocalCloudArchive()
    {
        Log($"[TavroSdk] 渠道：{Channel} 不支持云存档功能改用本地云存档服务器");
        _localHostCloudArchiveServer = LocalHostCloudArchiveServer.Instance;
        _localHostCloudArchiveServer.StartServer(CloudSyncSeconds);
    }

    private void TryOpenDebugMode()
    {
        if (!AndroidActivityInstance.HasHost || Engine.DataFolder is not { } folder)
            return;
        // The file's presence is enough; its content is not read. It may lie in the data folder or
        // four levels up: for /a/b/c/d/e the second place is /a.
        if (!File.Exists(Path.Join(folder, DebugSwitchFile)) && !File.Exists(Path.Join(folder, "../../../..", DebugSwitchFile)))
            return;
        EngineLog.Info("发现tavrosdk_debug.bin or tavrosdk_debug.txt 开启动态调试模式");
        Shared.LogMode = true;
    }

    /// <summary>
    /// Never returns null: a channel without a bound class name, and a class that TypeLookup cannot
    /// create, both log an error and yield DemoSdk.
    /// </summary>
    private BaseSdk BuildSdkInstance()
    {
        if (Binding is not { ClassFullName: string className })
        {
            EngineLog.Error($"未绑定SDK Class Channel:{Channel} 采用默认实现：DemoSdk");
            return new DemoSdk();
        }

        EngineLog.Info($"{LogTag}构建sdk实例 {className}");
        if (TypeLookup.Create<BaseSdk>(className) is { } channel)
            return channel;
        EngineLog.Error($"缺少SDK Class {className} Channel:{Channel} 采用默认实现：DemoSdk");
        return new DemoSdk();
    }
}
