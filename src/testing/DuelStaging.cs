/*
 * Starts the app at its menu, takes the current match's data and loads the boss scene with
 * arguments made from that and the given levels.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Testing;

/// <summary>Goes straight to the boss stage, as if a match had just ended at a chosen level.</summary>
public static class DuelStaging
{
    public static BossManager StartDuel(this HeadlessGame game, int level, int bossLevel, int skin = 1)
    {
        game.StartAtMenu();
        GamingData match = GamingBaseManager.Current.GamingData;
        // The player is the sole entry, so the ranking handed over holds no rivals.
        List<GameRoleInfo> results = [new() { IsPlayer = true, NickName = match.PlayerName, Level = level, SkinIndex = skin }];
        var entry = new DuelArguments(
            match, level, match.PlayerName, skin, bossLevel, match.BossIndex, results, GameResultReason.TimeOut);
        SceneController.Instance.LoadScene<BossManager>(SceneNames.Boss, SceneLoadMode.Single, entry.ToArray());
        // The page and the loads must be finished before the active scene is looked up and cast.
        game.AwaitPage(UINameEnum.BossUI);
        game.Settle();
        return (BossManager)SceneController.Instance.FindActiveSceneBase()!;
    }
}
