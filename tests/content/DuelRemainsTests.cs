/*
 * Plays a duel until a winner stands, once for each side, and reads the X scale of the segments
 * still shown: the first three must widen and stay below 1, and from the fifth on all must be
 * exactly 1.
 */
using WyrmArena.Modes;

namespace WyrmArena.Tests.Content;

public sealed class DuelRemainsTests
{
    [Theory]
    [InlineData(120, 119)]
    [InlineData(30, 31)]
    public void A_beaten_body_narrows_towards_its_cut_and_keeps_its_girth_behind(int level, int bossLevel)
    {
        using var game = new TestGame();
        BossManager duel = game.StartDuel(level, bossLevel);
        game.RunUntil(() => duel.WinRole is not null);
        game.Step();

        // Both lists are joined, so one reading serves whichever side lost; segments whose first
        // child is missing or inactive are skipped.
        float[] girths = [.. duel.PlayerSnakeList.Concat(duel.BossSnakeList)
            .Where(part => part.Children is [{ Active: true }, ..]).Select(part => part.Children[0].LocalScale.X)];

        Assert.True(girths[0] < girths[1] && girths[1] < girths[2] && girths[2] < 1, string.Join(' ', girths.Take(6)));
        Assert.All(girths.Skip(4), girth => Assert.Equal(1, girth));
    }
}
