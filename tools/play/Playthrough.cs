using System.Security.Cryptography;
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Tools.Play;

/// <summary>The matches that mode selection offers.</summary>
public enum PlayMode
{
    Normal,
    Bounty,
    Endless,
}

/// <summary>How a match went.</summary>
/// <param name="Coins">What the player has earned by the time the menu is back.</param>
/// <param name="Hash">A digest of the snakes and the food as the match ended.</param>
public sealed record PlayReport(string Mode, string Reason, int Level, int Rank, int Coins, int Errors, string Hash);

/// <summary>Goes from the main menu through one whole match and back, by pointer events alone.</summary>
public sealed class Playthrough(HeadlessGame game, PlayMode mode)
{
    private const int EndlessSeconds = 3 * 60;
    private const int HashDigits = 16;

    private readonly Navigator _navigator = new(game);
    private readonly PlayerInfoMode _player = new();

    /// <summary>The level of each of the three upgrades; a new player's is 1.</summary>
    public int Upgrades { get; init; } = 1;

    private string ModeButton => mode == PlayMode.Normal ? "main_playNoramlBtn" : $"main_play{mode}Btn";

    /// <summary>Plays on a game that has not started yet; throws a time-out when it gets stuck.</summary>
    public PlayReport Run()
    {
        PrepareSave();
        game.StartAtMenu();
        ArenaMatch match = EnterMatch();
        PlayUntil(() => match.GameState == GameState.Result);

        SnakeRoleCtr snake = match.PlayerCtr!;
        GameResultReason reason = snake.Object.Active ? GameResultReason.TimeOut : GameResultReason.BeEat;
        (int level, int rank, string hash) = (snake.Level, match.RoleList.IndexOf(snake.Object) + 1, HashOf(match));
        PlayUntil(() => _navigator.IsHome);

        int coins = _player.GetItem(PlayerInfoMode.Coin, 0);
        return new PlayReport(mode.ToString().ToLowerInvariant(), reason.ToString(), level, rank, coins, game.Errors.Count, hash);
    }

    private static string HashOf(ArenaMatch match)
    {
        using var state = new MemoryStream();
        using var writer = new BinaryWriter(state);
        foreach (SnakeRoleCtr snake in match.Roster.Snakes)
            writer.Write($"{snake.NickName} {snake.Level} {snake.Kill} {snake.SnakeRole.Bodys.Count}");
        foreach (SceneObject thing in match.RoleList.Concat(match.Foods).Concat(match.Props))
        {
            writer.Write(thing.Position.X);
            writer.Write(thing.Position.Z);
        }

        return Convert.ToHexStringLower(SHA256.HashData(state.ToArray()))[..HashDigits];
    }

    private void PrepareSave()
    {
        _player.SetItem(PlayerInfoMode.GameCount, Math.Max(ModeGate.Bounty.MatchesToUnlock, ModeGate.Endless.MatchesToUnlock));
        foreach (string upgrade in (string[])[PlayerInfoMode.InitLevel, PlayerInfoMode.Speed, PlayerInfoMode.Magnet])
            _player.SetItem(upgrade, Upgrades);
    }

    private ArenaMatch EnterMatch()
    {
        game.Tap("main_playBtn");
        game.AwaitPage(UINameEnum.ModeUI);
        game.Tap(ModeButton);

        // An advert that the entry asks for runs out meanwhile.
        game.RunUntil(() => Navigator.Match?.GameState == GameState.Start, what: "the match to start");
        return Navigator.Match!;
    }

    private void PlayUntil(Func<bool> arrived)
    {
        while (!arrived())
        {
            _navigator.Pilot.SeeksEnd = Navigator.Match is EndlessManager { ElapsedSeconds: >= EndlessSeconds };
            _navigator.Step();
        }
    }
}
