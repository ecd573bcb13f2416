/*
 * Sends one web request per download and hands the result to an optional callback, logging a
 * failure first. GetText and GetTexture return without waiting for the answer, while WebRequests
 * gives a task that can be awaited.
 */
using WyrmArena.Engine.Web;

namespace WyrmArena.Framework;

/// <summary>Downloads texts and pictures, calling back with null when that fails.</summary>
public sealed class WWW : Component
{
    public static WWW Inst => PersistentObject.Get<WWW>("WWWNode");

    public void GetText(string url, Action<string?>? callback) => DownloadText(url, callback).Detach();

    public void GetTexture(string url, Action<Sprite?>? callback) => WebRequests(url, callback).Detach();

    public async Task WebRequests(string url, Action<Sprite?>? callback)
    {
        WebAnswer answer = await Engine.Web.Send(new WebCall(url));
        // Null covers two cases, a failed request and a body that does not decode as a picture;
        // the log line below tells them apart.
        Sprite? picture = answer.Succeeded ? PictureSprite.From(url, answer.Body) : null;
        if (picture is null)
            Log.Info(answer.Succeeded ? "www.isDone false the body is not a picture" : "www error : " + answer.Error);
        callback?.Invoke(picture);
    }

    private async Task DownloadText(string url, Action<string?>? callback)
    {
        WebAnswer answer = await Engine.Web.Send(new WebCall(url));
        if (answer.Error is { } error)
            Log.Info(error);
        callback?.Invoke(answer.Succeeded ? answer.Text : null);
    }
}
