/*
 * Checks a running game after every frame and throws at the first thing that is wrong. Logged
 * errors, balances and the time scale are looked at each time, while the positions in the scene
 * and the list of snakes wait for every thirtieth call. The counts of frames live in the object,
 * so one instance must follow one game throughout.
 */
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;
using WyrmArena.Tools.Play;

namespace WyrmArena.Tools.Soak;

/// <summary>What must hold after every frame, whatever the player does.</summary>
public sealed class Invariants(HeadlessGame game)
{
    private const int FramesPerSceneSweep = 30;

    // Time stops for an advert, a few frames before it shows and until its answer has arrived.
    private const int MostFrozenFrames = GameTime.FramesPerSecond;

    private readonly PlayerInfoMode _player = new();
    private int _frames;
    private int _frozenFrames;

    /// <summary>Call it after each frame; it throws a <see cref="SoakFailure"/>.</summary>
    public void Check()
    {
        if (game.Errors is [var error, ..])
            throw new SoakFailure($"An error was logged: {error}");
        CheckBalance(PlayerInfoMode.Coin);
        CheckBalance(PlayerInfoMode.Gem);
        CheckTimeScale();
        // The first sweep comes with the 30th call, so a bad position may be reported up to 29
        // frames late.
        if (++_frames % FramesPerSceneSweep != 0)
            return;
        foreach (SceneObject root in game.Engine.Scene.Roots)
            CheckPositions(root);
        CheckSnakes();
    }

    private static void CheckPositions(SceneObject node)
    {
        // Squares cannot cancel each other out, so a single NaN or infinity in the position or
        // scale spoils the sum.
        if (!float.IsFinite(node.LocalPosition.LengthSquared() + node.LocalScale.LengthSquared() + node.LocalRotation.W))
            throw new SoakFailure($"The place of \"{node}\" is not finite: {node.LocalPosition}, scale {node.LocalScale}.");
        foreach (SceneObject child in node.Children)
            CheckPositions(child);
    }

    /// <summary>
    /// Rivals are counted by nickname, so two rivals that share one count as the same snake twice.
    /// </summary>
    private static void CheckOnceEach(IEnumerable<SnakeRoleCtr> snakes, string where)
    {
        foreach ((string name, int count) in snakes.CountBy(snake => snake.IsPlayer ? "the player" : snake.NickName))
        {
            if (count > 1)
                throw new SoakFailure($"The snake of {name} is {count} times in {where}.");
        }
    }

    private void CheckSnakes()
    {
        // Get finds nothing on roots that are no snakes, and OfType drops those nulls.
        CheckOnceEach(game.Engine.Scene.Roots.Select(root => root.Get<SnakeRoleCtr>()).OfType<SnakeRoleCtr>(), "the arena");
        if (Navigator.Match is ArenaMatch match)
            CheckOnceEach(match.Roster.Snakes, "the ranking");
    }

    private void CheckBalance(string currency)
    {
        if (_player.GetItem(currency, 0) is < 0 and var balance)
            throw new SoakFailure($"The balance of \"{currency}\" is {balance}.");
    }

    private void CheckTimeScale()
    {
        // Under a cover the count neither grows nor starts again; only a running clock resets it.
        if (game.Engine.Time.Scale > 0)
            _frozenFrames = 0;
        else if (game.Host.Cover is null && ++_frozenFrames > MostFrozenFrames)
            throw new SoakFailure("The time scale was left at 0.");
    }
}
