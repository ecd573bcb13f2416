namespace WyrmArena.Framework.Data;

/// <summary>A stage: its Type is the boss's level and its Name the boss's skin id.</summary>
public sealed class BossStageData : DataBase<BossStageData>
{
    public string MapName { get; init; } = "";

    public string BossMapName { get; init; } = "";

    public int BossLevel => Type.ToInt();

    public int BossSkin => Name.ToInt();

    /// <summary>The row of a stage number; every stage after the last repeats the last.</summary>
    public static BossStageData OfStage(int stage) => GetDataById(Math.Min(stage, GetAllData().Count));
}

/// <summary>A score milestone: its Name is the threshold, and a reward's type is 0 for coins and 1 for gems.</summary>
public sealed class MileageData : DataBase<MileageData>
{
    public int FreeType { get; init; }

    public int FreeAmount { get; init; }

    public int VideoType { get; init; }

    public int VideoAmount { get; init; }
}

/// <summary>A rival's name, with its score in the local ranking as its Name.</summary>
public sealed class RankData : DataBase<RankData>
{
    public string NickName { get; init; } = "";
}

/// <summary>A setting: its Type is the key and its Name the value.</summary>
public sealed class RemoteConfig : DataBase<RemoteConfig>;

/// <summary>A skin that is earned by a number of matches.</summary>
public sealed class SkinStageRewardData : DataBase<SkinStageRewardData>
{
    public int Play_count { get; init; }
}

/// <summary>A skin, whose Type is its quality; the first row is the default skin.</summary>
public sealed class SnackSkinData : DataBase<SnackSkinData>
{
    public const string BuyWithGems = "Gem";
    public const string BuyWithAdverts = "Video";

    /// <summary>Offered for an advert after three matches, and for gems once that offer is declined.</summary>
    public const string BuyAfterOffer = "GemVideo";

    public string BuyType { get; init; } = "";

    /// <summary>The price, in gems or adverts.</summary>
    public int Spend { get; init; }

    public string Image { get; init; } = "";

    /// <summary>1 when the shop lists it.</summary>
    public int Show { get; init; }

    /// <summary>Not 0 for a skin that rivals never wear.</summary>
    public int IsBoss { get; init; }

    /// <summary>Its turn among the skins that are offered.</summary>
    public int Unlockindex { get; init; }
}

/// <summary>A title that a player can hold.</summary>
public sealed class TitleData : DataBase<TitleData>
{
    public string Label { get; init; } = "";
}

/// <summary>A step of the rank reward ladder, counted from Id 0: its Name is the rank to reach.</summary>
public sealed class WorldRankingRewardData : DataBase<WorldRankingRewardData>
{
    public int Reward_value { get; init; }
}
