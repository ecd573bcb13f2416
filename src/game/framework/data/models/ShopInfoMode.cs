namespace WyrmArena.Framework.Data;

/// <summary>The skins that the player wears, owns, has been offered and is working towards.</summary>
public sealed class ShopInfoMode() : ModeBase(remote: true)
{
    /// <summary>The skin that is worn; read it through <see cref="ChosenSkin"/>.</summary>
    public const string SkinIndex = "SkinIndex";
    public const string Skin = "Skin";
    public const string SkinVideo = "SkinVideo";
    public const string UnLockSkin = "UnLockSkin";

    /// <summary>Matches counted towards the next offer, up to the matches that an offer takes.</summary>
    public const string UnLockSkinCount = "UnLockSkinCount";

    public const int NoSkin = -1;

    private const int NeverOffered = 99999;

    /// <summary>The id of the skin that is worn; the default one when the table has no such skin for a player.</summary>
    public int ChosenSkin
    {
        get
        {
            int stored = GetItem(SkinIndex, DefaultSkin);
            return SnackSkinData.GetAllData().Any(skin => skin.Id == stored && skin.IsBoss == 0) ? stored : DefaultSkin;
        }
    }

    private static int DefaultSkin => SnackSkinData.GetAllData()[0].Id;

    public override string GetModeName() => nameof(ShopInfoMode);

    /// <summary>The owned skins in stored order; the one that a new save owns stays owned whatever became of the list.</summary>
    public List<int> GetSkin()
    {
        List<int> owned = GetIds(Skin, DefaultSkin.ToText());
        if (!owned.Contains(DefaultSkin))
            owned.Insert(0, DefaultSkin);
        return owned;
    }

    public void AddSkin(int id) => AddOnce(Skin, GetSkin(), id);

    public List<int> GetUnLockSkin() => GetIds(UnLockSkin);

    public void SetUnLockSkin(int id) => AddOnce(UnLockSkin, GetUnLockSkin(), id);

    /// <summary>The next skin to offer, or <see cref="NoSkin"/>.</summary>
    public int GetUnLockSkinId()
    {
        HashSet<int> passed = [.. GetUnLockSkin(), .. GetSkin()];
        return SnackSkinData.GetAllData()
            .Where(skin => skin is { BuyType: SnackSkinData.BuyAfterOffer, Show: 1, Unlockindex: < NeverOffered })
            .Where(skin => !passed.Contains(skin.Id))
            .MinBy(skin => skin.Unlockindex)?.Id ?? NoSkin;
    }

    /// <summary>The adverts watched, by skin id.</summary>
    public Dictionary<int, int> GetSkinVideo()
    {
        Dictionary<int, int> counts = [];
        foreach (string pair in GetItem(SkinVideo, "").Split(';'))
        {
            if (Array.ConvertAll(pair.Split(':'), NumberText.AsInt) is [int id, int count, ..])
                counts[id] = count;
        }

        return counts;
    }

    public void SetSkinVideo(Dictionary<int, int> counts) =>
        SetItem(SkinVideo, string.Join(';', counts.Select(pair => $"{pair.Key}:{pair.Value}")));

    public int GetIdSkinVideo(int id) => GetSkinVideo().GetValueOrDefault(id);

    public void SetIdSkinVideo(int id, int count) => SetSkinVideo(new Dictionary<int, int>(GetSkinVideo()) { [id] = count });

    private void AddOnce(string key, List<int> ids, int id)
    {
        if (!ids.Contains(id))
            SetIds(key, [.. ids, id]);
    }
}
