namespace WyrmArena.Framework.Data;

/// <summary>The milestones whose free reward, and whose advert reward, has been claimed.</summary>
public sealed class MileageInfoMode() : ModeBase(remote: true)
{
    public const string FreeReward = "FreeReward";
    public const string VideoReward = "VideoReward";

    /// <summary>The two types of reward.</summary>
    public const string Free = "Free", Video = "Video";

    public override string GetModeName() => nameof(MileageInfoMode);

    public List<int> GetIndex(string type) => KeyOf(type) is { } key ? GetIds(key) : [];

    public void SetIndex(string type, int index)
    {
        if (KeyOf(type) is { } key)
            SetIds(key, [.. GetIds(key), index]);
    }

    private static string? KeyOf(string type) => type switch
    {
        Free => FreeReward,
        Video => VideoReward,
        _ => null,
    };
}
