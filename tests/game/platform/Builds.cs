/*
 * Replaces configuration assets with JSON, or adds a settings object to the scene, and returns the
 * same game so that calls can be chained.
 */
using LumoSDK;
using Tavro;
using WyrmArena.Platform;

namespace WyrmArena.Tests.Platform;

/// <summary>Configures a test game as another build, before it has used the SDKs.</summary>
internal static class Builds
{
    public static TestGame BuiltFor(this TestGame game, AppChannel channel)
    {
        game.Assets.Replacements[AppConfigAsset.Address] = XJson.ToJson(new AppConfigAsset { CHANNEL = channel });
        return game;
    }

    public static TestGame With(this TestGame game, ServiceAddresses addresses)
    {
        game.Assets.Replacements[ServiceAddresses.Address] = XJson.ToJson(addresses);
        return game;
    }

    public static TestGame With(this TestGame game, ChannelType backEnd)
    {
        // Surviving scene loads keeps the chosen back end available after the game changes scene.
        new SceneObject("settings").Add(new GameSetting { appChannelType = backEnd }).Object.SurviveSceneLoads();
        return game;
    }
}
