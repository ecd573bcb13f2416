/*
 * Checks the desktop drawing code piece by piece: placing the picture and its text, caching,
 * rasterising sprites, ordering and welding meshes, and splitting a picture into bands of rows.
 * The tests build the object they examine and call it directly; the test of all sprites also uses
 * a TestGame to find them and to collect errors. For the bands, Band.Split turns shares of the
 * height into rows, and BandBalance moves the split after it is told how long the bands of a frame
 * took. No state passes from one test to another.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using WyrmArena.Content;
using WyrmArena.Content.Kit;
using WyrmArena.Content.Modelling;
using WyrmArena.Desktop.Drawing;
using WyrmArena.Desktop.Drawing.UI;
using WyrmArena.Desktop.Drawing.World;

namespace WyrmArena.Tests.Desktop;

public class DrawingTests
{
    /// <summary>
    /// The picture keeps its size and the spare room is halved: a width of 1375 leaves 1000 pixels,
    /// 500 on the left, and a height of 867 leaves 200, 100 on top.
    /// </summary>
    [Theory]
    [InlineData(375, 667, 0, 0)]
    [InlineData(1375, 667, 500, 0)]
    [InlineData(375, 867, 0, 100)]
    public void The_picture_is_centred_in_any_window_and_points_map_back_into_it(int width, int height, int left, int top)
    {
        var letterbox = new Letterbox(new PixelSize(width, height));

        Assert.Equal(new PixelSize(375, 667), letterbox.Picture);
        // Pixels count down from the top and screen points up from the bottom, so the picture's
        // top left pixel is the screen point with the full height as its y.
        Assert.Equal(new Vector2(0, Screen.Height), letterbox.ToScreen(new Vector2(left, top)));
        Assert.Equal(new Vector2(left + 375, top + 667), letterbox.ToPixel(new Vector2(Screen.Width, 0)));
    }

    /// <summary>
    /// Width is counted in characters here, with room for 5, and '|' parts the expected lines. A
    /// comma that would open a line takes the character before it along, 1000 moves down whole, and
    /// a word longer than the line is cut at the fifth letter. An empty line is kept.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五，六", "一二三四|五，六")]
    [InlineData("一二三1000金", "一二三|1000金")]
    [InlineData("ab cd efg", "ab cd|efg")]
    [InlineData("abcdefg", "abcde|fg")]
    [InlineData("一\n\n二", "一||二")]
    public void Lines_break_between_characters_and_words_but_not_before_punctuation(string text, string lines) =>
        Assert.Equal(lines.Split('|'), LineBreaker.Break(text, 5, line => line.Length));

    /// <summary>
    /// A line is 30 wide per UTF-16 unit at size 30, so 120 holds four. Five need 150 and shrink to
    /// 30 * 120 / 150 = 24. Seven would need about 17, under the least size of 20, where six units
    /// fit: five and the ellipsis. A dragon emoji takes two units, so a cut after five would split
    /// it and only four stay. The number goes below the least size, to 12, to keep its digits.
    /// </summary>
    [Theory]
    [InlineData("一二三四", 30, "一二三四")]
    [InlineData("一二三四五", 24, "一二三四五")]
    [InlineData("一二三四五六七", 20, "一二三四五…")]
    [InlineData("一二三四🐉🐉", 20, "一二三四…")]
    [InlineData("Lv12345678", 12, "Lv12345678")]
    public void A_wide_text_shrinks_until_it_is_cut_short_but_a_number_keeps_its_digits(string text, float size, string shown)
    {
        (float fittedSize, List<string> lines) = LineFitter.Fit([text], room: 120, 30, leastSize: 20, line => 30 * line.Length);

        Parts.Equal((size, shown), (MathF.Round(fittedSize), Assert.Single(lines)));
    }

    [Fact]
    public void A_full_cache_drops_the_least_recently_used_but_nothing_from_this_frame()
    {
        // Two things of 100,000 fit into 250,000 and three do not, yet all three survive the first
        // frame because that frame used them.
        using var cache = new BoundedCache<int, MemoryStream>(250_000, _ => new MemoryStream(), _ => 100_000);
        MemoryStream[] things = [cache[0], cache[1], cache[2]];
        cache.EndFrame();
        // This read makes 0 used in the second frame, which leaves 1 as the least recently used.
        Assert.Same(things[0], cache[0]);

        cache.EndFrame();

        // A dropped thing is disposed, and a disposed MemoryStream answers false to CanRead.
        Assert.Equal([true, false, true], things.Select(thing => thing.CanRead));
        Assert.Equal(1, cache.Dropped);
    }

    [Fact]
    public void What_a_frame_makes_takes_the_room_of_what_earlier_frames_left_before_the_next_is_made()
    {
        (List<MemoryStream> made, List<int> keptBefore) = ([], []);
        using var cache = new BoundedCache<int, MemoryStream>(250_000, _ => Make(), _ => 100_000);
        _ = (cache[0], cache[1]);
        cache.EndFrame();

        _ = cache[2];
        _ = cache[3];

        // Thing 2 is made while 0 and 1 are both there and then pushes 0 out, so that 3 again
        // finds only two. Making 3 pushes out 1, while 2 stays because it belongs to the same
        // frame.
        Assert.Equal([0, 1, 2, 2], keptBefore);
        Assert.Equal([false, false, true, true], made.Select(thing => thing.CanRead));

        MemoryStream Make()
        {
            // Counted before the new stream is added, so the number is what the cache still held
            // when it asked for another.
            keptBefore.Add(made.Count(thing => thing.CanRead));
            made.Add(new MemoryStream());
            return made[^1];
        }
    }

    [Fact]
    public void Every_vector_sprite_draws_and_a_malformed_one_is_named_once()
    {
        using var game = new TestGame();
        using var art = new SvgArt();
        // The g element is never closed, so the text is not well-formed XML.
        var broken = new VectorSprite("broken", Vector2.One, "<svg><g></svg>");
        IEnumerable<object?> sprites = GameContent.Shelf.Addresses.Where(at => at.EndsWith(".png")).Select(game.Assets.Find);

        foreach (VectorSprite sprite in sprites.OfType<VectorSprite>().Concat([broken, broken]))
            art.Rasterise(sprite, new PixelSize(8, 8)).Dispose();

        // The broken sprite was drawn twice, so a single error shows both that it is reported once
        // and that the other sprites report none.
        Assert.Single(game.Errors);
        game.ExpectError("\"broken\"");
    }

    [Fact]
    public void A_sprite_drawn_into_used_memory_has_the_pixels_of_its_picture()
    {
        using var art = new SvgArt();
        var sprite = (VectorSprite)GameContent.Sprite(Icons.App);
        var size = new PixelSize(48, 32);
        byte[] drawn = new byte[size.Bytes];
        // Filled with a value other than zero, so that pixels which the drawing neither clears nor
        // covers differ from the expected picture.
        Array.Fill(drawn, (byte)0xA5);
        nint memory = Marshal.AllocHGlobal(size.Bytes);
        try
        {
            Marshal.Copy(drawn, 0, memory, size.Bytes);
            art.Rasterise(sprite, size, memory);
            Marshal.Copy(memory, drawn, 0, size.Bytes);
        }
        finally
        {
            // Unmanaged memory is not garbage collected, so it is freed here even when the drawing
            // throws.
            Marshal.FreeHGlobal(memory);
        }

        using SKImage picture = art.Rasterise(sprite, size);
        using SKPixmap expected = picture.PeekPixels();
        Assert.True(expected.GetPixelSpan().SequenceEqual(drawn));
    }

    [Fact]
    public void Opaque_meshes_go_small_before_large_and_near_before_far_and_blended_ones_in_the_order_they_came()
    {
        (Mesh floor, Mesh pebble, Mesh spark, Mesh puff) = (Square(50), Square(1), Square(2), Square(1));
        var list = new DrawList();

        // Looking along +z from the origin, so that depth grows with z.
        list.Begin(Matrix4x4.CreateOrthographicLeftHanded(100, 100, 0, 100));
        foreach ((Mesh mesh, Surface surface, float z) in new[]
        {
            (floor, Surface.Toon, 60f), (pebble, Surface.Toon, 40f), (pebble, Surface.Toon, 10f), (pebble, Surface.Toon, 25f),
            (spark, Surface.Glow, 5f), (puff, Surface.Glow, 50f),
        })
        {
            list.Add(mesh, surface, Matrix4x4.CreateTranslation(0, 0, z), Palette.Plain, Rgba.White);
        }

        List<(BatchKey Key, List<Instance> Copies)> solid = list.InOrder(Pass.Solid);
        // The pebble comes first although the floor was added before it: batches go by size, 1
        // before 50.
        Assert.Equal([pebble, floor], solid.Select(batch => batch.Key.Mesh));
        // Within a batch the copies go by depth. Z.W holds the shift along z given above, and 40,
        // 10, 25 come out as 10, 25, 40.
        Assert.Equal([10f, 25f, 40f], solid[0].Copies.Select(copy => copy.Z.W));
        // The spark is larger and nearer than the puff, so sorting by smaller size or by greater
        // depth would put it second; blended meshes keep the order of adding.
        Assert.Equal([spark, puff], list.InOrder(Pass.Glow).Select(batch => batch.Key.Mesh));
    }

    [Fact]
    public void A_corner_that_repeats_exactly_goes_to_the_driver_once_and_every_triangle_keeps_its_corners()
    {
        Vertex Corner(float x, float y, float u = 0) =>
            new(new Vector3(x, y, 0), -Vector3.UnitZ, Rgba.White, PaletteSlot.Own, new Vector2(u, 0));
        // Seven vertices, of which (0, 0) and (1, 1) occur twice. The last repeats the place of
        // (1, 0) with another u, so it must stay a vertex of its own, which leaves five.
        var seam = new Mesh(
            [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(0, 1), Corner(1, 0, u: 0.5f)],
            [0, 1, 2, 3, 4, 5, 2, 6, 0]);
        Mesh strand = MeshBuilder.Build(mesh =>
            mesh.Strand(Paint.Primary, 6, [0.4f, 0.25f, 0], [Vector3.Zero, new(0, 1, -0.5f), new(0, 1.5f, -1.5f)]));

        foreach (Mesh mesh in (Mesh[])[seam, strand, Square(1)])
        {
            (Vertex[] vertices, int[] indices) = GlMesh.Weld(mesh);

            // Welding may renumber vertices, so the meshes are compared by the corners that their
            // indices lead to, in order.
            Assert.Equal(Corners(mesh.Vertices.ToArray(), mesh.Indices.ToArray()), Corners(vertices, indices));
            Assert.Equal(vertices.Length, vertices.Distinct().Count());
        }

        Assert.Equal([5, 4], new[] { seam, Square(1) }.Select(mesh => GlMesh.Weld(mesh).Vertices.Length));
        Assert.True(GlMesh.Weld(strand).Vertices.Length < strand.Vertices.Length);
    }

    [Theory]
    [InlineData(800, 0.5f, 0.5f)]
    [InlineData(1334, 0.45f, 0.55f)]
    [InlineData(667, 0.3f, 0.35f, 0.35f)]
    [InlineData(5, 0.5f, 0.5f)]
    public void Each_row_of_a_picture_falls_in_one_band_which_sees_what_reaches_it_and_not_what_lies_far_off(
        int height, params float[] shares)
    {
        var bands = new Band[shares.Length];
        // Fills the array it is given, from the bottom of the picture up. The case of 5 rows in
        // two halves makes the split round, since no band can have 2.5 rows.
        Band.Split(height, shares, bands);

        // A sliver of the view between two heights in rows, in a clip space with the picture's rows.
        bool Sees(Band band, float fromRow, float toRow) => new Frustum(band.Narrowing).Sees(
            new Box3(new Vector3(-0.5f, 2 * fromRow / height - 1, 0), new Vector3(0.5f, 2 * toRow / height - 1, 0)),
            Matrix4x4.Identity);

        for (int row = 0; row < height; row++)
        {
            // Bottom belongs to the band and Top does not, so a row on a shared edge has one
            // owner.
            Band owner = Assert.Single(bands, band => band.Bottom <= row && row < band.Top);
            Assert.True(Sees(owner, row, row + 1), $"row {row} is not seen by its band");
            // Up to two rows past an edge are left unjudged: for a band that starts at row 400,
            // rows up to 397 must be unseen, while 398 and 399 may be seen.
            Assert.DoesNotContain(bands, band => (row + 2 < band.Bottom || row > band.Top + 1) && Sees(band, row, row + 1));
        }

        // What the rounding of boxes and corners may bring into a band from just past its edges.
        Assert.All(bands, band => Assert.True(
            Sees(band, band.Top + 0.25f, band.Top + 0.75f) && Sees(band, band.Bottom - 0.75f, band.Bottom - 0.25f),
            $"{band} does not see what grazes its edges"));
        Assert.Equal(height, bands.Sum(band => band.Rows));
    }

    [Theory]
    [InlineData(0, 2f, 1f)]
    [InlineData(3, 1f, 3f)]
    [InlineData(0, 1f, 2f, 4f)]
    [InlineData(1, 1f, 1f, 1f, 30f)]
    public void Bands_that_take_unequal_times_move_their_rows_a_little_a_frame_until_they_end_together(
        double overheadMs, params float[] costs)
    {
        // A picture of 800 rows whose rows cost more or less by the part of it that they lie in, as where the crowd is.
        const int height = 800;
        // The integer division picks the part that a row lies in: with three costs, row 300 gives
        // 300 * 3 / 800 = 1, the middle one.
        double RowMs(int row) => costs[row * costs.Length / height] / 100;
        foreach (int count in (int[])[2, 3])
        {
            var balance = new BandBalance(count);
            double[] times = new double[count];
            int[] tops = [.. balance.Of(height).Select(band => band.Top)];
            for (int frame = 0; frame < 200; frame++)
            {
                Band[] bands = balance.Of(height);
                for (int i = 0; i < count; i++)
                    times[i] = overheadMs + Enumerable.Range(bands[i].Bottom, bands[i].Rows).Sum(RowMs);
                // The times must be those of the bands just handed out, in the same order, because
                // the next split is worked out from them.
                balance.Note(times);

                Band[] moved = balance.Of(height);
                Assert.All(moved, band => Assert.InRange(band.Rows, BandBalance.LeastShare * height - 1, height));
                // The top of band i is the sum of i + 1 shares, and each may move by MostStep in a
                // frame; the extra row allows for rounding.
                Assert.All(Enumerable.Range(0, count), i => Assert.InRange(
                    Math.Abs(moved[i].Top - tops[i]), 0, (i + 1) * BandBalance.MostStep * height + 1));
                tops = [.. moved.Select(band => band.Top)];
            }

            // Either the times are even, or the bands that took longest are as small as they may be.
            Band[] settled = balance.Of(height);
            double slowest = times.Max();
            // A band at its least share cannot give up more rows, so its time may stay above the
            // others. Otherwise the times must lie within 3% of the slowest.
            Assert.All(Enumerable.Range(0, count), i => Assert.True(
                times[i] > slowest * 0.97 || settled[Array.IndexOf(times, slowest)].Rows <= BandBalance.LeastShare * height + 1,
                $"{count} bands took {string.Join(", ", times.Select(ms => ms.ToString("0.00")))} ms"));
        }
    }

    [Fact]
    public void Bands_whose_times_are_noisy_keep_near_the_split_that_evens_them()
    {
        var balance = new BandBalance(2);
        // The fixed seed repeats the same noise in each run, so a failure can be reproduced.
        var noise = new Random(7);
        for (int frame = 0; frame < 600; frame++)
        {
            // The lower half costs twice the upper, so that the lower band evens the times at a third of the rows.
            Band lower = balance.Of(800)[0];
            // The times are even where 2 * rows = 800 - rows, at about 267 rows.
            double lowerMs = (2 * lower.Rows) / 100.0, upperMs = (800 - lower.Rows) / 100.0;
            // The factor lies between 0.75 and 1.25, drawn separately for the two bands.
            balance.Note([lowerMs * (0.75 + noise.NextDouble() / 2), upperMs * (0.75 + noise.NextDouble() / 2)]);
            // The first 100 frames are for moving from the starting split; after them a tenth of
            // the height is allowed either way.
            if (frame >= 100)
                Assert.InRange(balance.Of(800)[0].Rows, 267 - 80, 267 + 80);
        }
    }

    private static IEnumerable<Vertex> Corners(Vertex[] vertices, int[] indices) => indices.Select(index => vertices[index]);

    /// <summary>
    /// Centred on the origin and facing -z, with sides of twice the given half. Its two triangles
    /// share corners 0 and 2, so no vertex is repeated.
    /// </summary>
    private static Mesh Square(float half) => new(
        [.. new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) }.Select(corner => new Vertex(
            new Vector3(corner.Item1 * half, corner.Item2 * half, 0), -Vector3.UnitZ, Rgba.White, PaletteSlot.Own))],
        [0, 1, 2, 0, 2, 3]);
}
