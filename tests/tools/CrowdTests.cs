using WyrmArena.Tools.Bench;

namespace WyrmArena.Tests.Tools;

public class CrowdTests
{
    private const int Rounds = 4;

    // The least of a few rounds, since compiling a path late, or the runtime's own work, can be charged to this thread in any
    // one frame, while moving or searching that allocates does so in every round.
    [Fact]
    public void A_full_arena_moves_and_searches_for_contacts_without_allocating()
    {
        using var game = new TestGame();
        var crowd = new Crowd(game);

        List<List<Crowd.FrameBytes>> rounds = [.. Enumerable.Range(0, Rounds).Select(_ => crowd.Measure(seconds: 5))];
        long moving = rounds.Min(round => round.Sum(frame => frame.Moving));
        long searching = rounds.Min(round => round.Sum(frame => frame.Searching));

        Assert.True(moving == 0, $"Moving allocated {moving} bytes in its best round");
        Assert.True(searching == 0, $"The contact search allocated {searching} bytes in its best round");
    }
}
