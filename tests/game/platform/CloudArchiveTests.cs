/*
 * Checks how archives are saved and read back through the facade and through the local archive
 * server. Normally the archive is one JSON text under a preference key, so two games sharing a
 * MemoryStore act as a restart. In development mode writes go to the server's Cloud instead, after
 * a delay.
 */
using Tavro;
using WyrmArena.Engine.Storage;

namespace WyrmArena.Tests.Platform;

public class CloudArchiveTests
{
    [Fact]
    public void A_write_survives_a_restart_and_an_unknown_key_reads_as_empty()
    {
        var store = new MemoryStore();
        using (new TestGame(store: store))
        {
            TavroSdk.Instance.CloudArchive_SetData("slot", 1, "old");
            // This version doesn't fit in 32 bits, so it must stay a 64-bit number through saving
            // and loading. It also replaces the older entry under the same key.
            TavroSdk.Instance.CloudArchive_SetData("slot", 5_000_000_000, "存档");
        }

        using var restarted = new TestGame(store: store);
        List<object> heard = [];
        // Success and failure actions share one list, so a reported failure would break the
        // comparison. An unknown key arrives through success, with version 0 and empty text.
        TavroSdk.Instance.CloudArchive_GetData("slot", heard.Add, heard.Add);
        TavroSdk.Instance.CloudArchive_GetData("other", heard.Add, heard.Add);
        TavroSdk.Instance.CloudArchive_GetKeys(keys => heard.AddRange(keys.KeyVersion), heard.Add);

        Assert.Equal(
            [
                new CloudArchiveGetDateResult("slot", 5_000_000_000, "存档"),
                new CloudArchiveGetDateResult("other", 0, ""),
                new ArchiveKeyInfo("slot", 5_000_000_000),
            ],
            heard);
    }

    /// <summary>
    /// The first text is cut off. The other two are valid JSON but hold no usable entry, and count
    /// as unreadable as well.
    /// </summary>
    [Theory]
    [InlineData("""{"slot": {"Key": "slot", "Vers""")]
    [InlineData("""{"slot": null}""")]
    [InlineData("null")]
    public void An_unreadable_archive_is_put_aside_before_it_is_replaced(string stored)
    {
        using var game = new TestGame();
        Preferences preferences = game.Engine.Preferences;
        preferences.Set(LocalHostCloudArchive.PreferenceKey, stored);

        TavroSdk.Instance.CloudArchive_SetData("a", 1, "b");

        Assert.Equal(stored, preferences.GetText(LocalHostCloudArchive.UnreadableKey, ""));
        Assert.Equal(
            """{"a":{"Key":"a","Version":1,"Content":"b"}}""",
            preferences.GetText(LocalHostCloudArchive.PreferenceKey, ""));
    }

    [Fact]
    public void In_development_writes_are_published_by_the_period_and_never_stored()
    {
        using var game = new TestGame();
        List<string> heard = [];
        TavroSdk.OnCloudArchiveSyncBeginEvent += () => heard.Add("begin");
        TavroSdk.OnCloudArchiveSyncEndEvent += () => heard.Add("end");
        LocalHostCloudArchiveServer server = LocalHostCloudArchiveServer.Instance;
        server.IsDevelopment = true;
        // Asked before StartServer, the keys end in the failure text that heads the list below.
        server.GetKeys(null, heard.Add);
        server.StartServer(0);
        // Setting the flag again ensures that the write below happens in development mode,
        // whatever StartServer did to it.
        server.IsDevelopment = true;

        server.SetData("slot", 1, "text");
        game.Run(4.9f);
        Assert.Empty(server.Cloud.Data);
        game.Run(11);

        Assert.Equal(["访问服务器失败！", "begin", "end"], heard);
        Assert.Equal("text", server.Cloud.Data["slot"].Content);
        Assert.Equal("", game.Engine.Preferences.GetText(LocalHostCloudArchive.PreferenceKey, ""));
    }
}
