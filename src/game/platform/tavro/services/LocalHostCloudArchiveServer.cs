using WyrmArena.Framework;

namespace Tavro;

/// <summary>Stands in on the device for the cloud save of channels that have none.</summary>
public sealed class LocalHostCloudArchiveServer : Component
{
    private const int FallbackSyncSeconds = 5;

    public static LocalHostCloudArchiveServer Instance => PersistentObject.Get<LocalHostCloudArchiveServer>("本地云存档模拟");

    /// <summary>The archive as stored.</summary>
    public LocalHostCloudArchive Cloud { get; private set; } = new();

    /// <summary>The working copy of development mode.</summary>
    public LocalHostCloudArchive Cache { get; private set; } = new();

    /// <summary>Whether writes wait in the working copy, as for a real server, instead of being saved at once.</summary>
    public bool IsDevelopment { get; set; }

    public float AutoSyncTime { get; private set; }

    /// <summary>Whether the server has been started.</summary>
    public new bool IsRunning { get; private set; }

    /// <summary>Whether the working copy has changes that are not yet published.</summary>
    public bool Modify { get; private set; }

    public float CurrentTime { get; private set; }

    private bool IsUnreachable => IsDevelopment && !IsRunning;

    private LocalHostCloudArchive Archive => IsDevelopment ? Cache : Cloud;

    public void StartServer(int autoSyncTime)
    {
        Cloud = LocalHostCloudArchive.Load();
        Cache = Cloud.Copy();
        AutoSyncTime = autoSyncTime < 1 ? FallbackSyncSeconds : autoSyncTime;
        (IsDevelopment, IsRunning, Modify, CurrentTime) = (false, true, false, 0);
    }

    public void SetData(string key, long version, string content)
    {
        Archive.Data[key] = new LocalHostCloudArchive.DataItem(key, version, content);
        Modify = IsDevelopment;
        if (!IsDevelopment)
            Cloud.Save();
    }

    public void GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        LocalHostCloudArchive.DataItem item = Archive.Data.GetValueOrDefault(key);
        if (IsUnreachable)
            fail?.Invoke("连接服务器失败！");
        else
            success?.Invoke(new CloudArchiveGetDateResult(key, item.Version, item.Content ?? ""));
    }

    public void GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        if (IsUnreachable)
            fail?.Invoke("访问服务器失败！");
        else
            success?.Invoke(new([.. Archive.Data.Select(entry => new ArchiveKeyInfo(entry.Key, entry.Value.Version))]));
    }

    public void UploadSync()
    {
        if (IsUnreachable)
            return;
        if (IsDevelopment)
            Publish();
        else
            Cloud.Save();
        Modify = false;
    }

    public void TryAutoUploadSync()
    {
        if (Modify)
            UploadSync();
    }

    protected override void OnUpdate()
    {
        if (!IsDevelopment || !IsRunning)
            return;
        CurrentTime += Engine.Time.Delta;
        if (CurrentTime <= AutoSyncTime)
            return;
        TryAutoUploadSync();
        CurrentTime = 0;
    }

    private void Publish()
    {
        TavroSdk.InvokeOnCloudArchiveSyncBegin();
        Cloud = Cache.Copy();
        TavroSdk.InvokeOnCloudArchiveSyncEnd();
    }
}
