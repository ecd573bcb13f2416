using WyrmArena.Gameplay;

namespace WyrmArena.Tests.Gameplay;

public sealed class LyingListTests
{
    // Each round lays so many and then takes so many out, never the oldest three, and the third round ends with a clearing: the
    // list grows from its fewest places with things in it, and closes up its holes as things are taken out and as its last
    // place is laid.
    [Theory]
    [InlineData(new[] { 40, 0, 0, 30, 60, 45, 200, 190, 300, 20 })]
    [InlineData(new[] { 17, 14, 15, 2, 33, 40, 1000, 1000, 5, 0 })]
    public void The_arena_list_keeps_the_order_of_a_plain_list_whatever_comes_and_goes(int[] rounds)
    {
        using var game = new TestGame();
        (LyingList list, List<SceneObject> plain) = (new(), []);
        for (int round = 0; round < rounds.Length / 2; round++)
        {
            for (int i = 0; i < rounds[2 * round]; i++)
            {
                var thing = new SceneObject($"{round}.{i}");
                list.Add(thing);
                plain.Add(thing);
                Check();
            }

            for (int i = 0; i < rounds[(2 * round) + 1] && plain.Count > 3; i++)
            {
                SceneObject thing = plain[3 + (i * 7919 % (plain.Count - 3))];
                plain.Remove(thing);
                Parts.Equal((true, false), (list.Remove(thing), list.Remove(thing)));
                Check();
            }

            if (round == 2)
            {
                list.Clear();
                plain.Clear();
                Check();
            }
        }

        Assert.Throws<InvalidOperationException>(() => list.Add(plain[^1]));
        Check();

        void Check()
        {
            Assert.Equal(plain, list);
            for (int start = 0; start < plain.Count; start += 1 + (plain.Count / 8))
            {
                int count = Math.Min(5, plain.Count - start);
                Parts.Equal((plain[start], plain[start + count - 1]), (list[start], list[start + count - 1]));
                Assert.Equal(plain.GetRange(start, count), list.Stretch(start, count));
            }
        }
    }
}
