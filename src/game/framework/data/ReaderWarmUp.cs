using System.Text.Json;
using LumoSDK;
using Tavro;
using WyrmArena.Platform;

namespace WyrmArena.Framework.Data;

/// <summary>
/// Reads the tables and the build's settings once and throws them away, so that the first start finds the JSON readers made.
/// </summary>
/// <remarks>
/// Making them, on the first read of each type, took the first frame some 150 ms; any thread may do it while the window opens.
/// What is missing or malformed is left to the game to report when it loads it.
/// </remarks>
public static class ReaderWarmUp
{
    /// <param name="textAt">The text at an address of the catalogue, or null.</param>
    public static void Run(Func<string, string?> textAt)
    {
        Read(textAt, AppConfigAsset.Address, JsonText.Read<AppConfigAsset>);
        _ = JsonText.Write(new LUMOUserExtraDataBuilder());
        Table<BossStageData>(textAt);
        Table<MileageData>(textAt);
        Table<RankData>(textAt);
        Table<RemoteConfig>(textAt);
        Table<SkinStageRewardData>(textAt);
        Table<SnackSkinData>(textAt);
        Table<TitleData>(textAt);
        Table<WorldRankingRewardData>(textAt);
    }

    private static void Table<T>(Func<string, string?> textAt)
        where T : DataBase<T> => Read(textAt, DataBase<T>.Path + DataBase<T>.GetTypeName(), DataBase<T>.Parse);

    private static void Read<T>(Func<string, string?> textAt, string address, Func<string, T> read)
    {
        try
        {
            if (textAt(address) is { } text)
                _ = read(text);
        }
        catch (JsonException)
        {
        }
    }
}
