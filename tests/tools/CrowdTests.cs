using WyrmArena.Tools.Bench;

namespace WyrmArena.Tests.Tools;

public class CrowdTests
{
    [Fact]
    public void A_full_arena_moves_and_searches_for_contacts_without_allocating()
    {
        using var game = new TestGame();

        List<long> quietFrames = new Crowd(game).QuietFrameBytes(seconds: 5);

        Assert.NotEmpty(quietFrames);
        Assert.Equal(0, quietFrames.Sum());
    }
}
