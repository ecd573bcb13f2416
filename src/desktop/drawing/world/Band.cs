namespace WyrmArena.Desktop.Drawing.World;

/// <summary>
/// A run of a picture's rows, counted from the bottom as GL counts them, that one GL context draws the world into while
/// another draws the rest. It is drawn through the whole picture's projection and viewport, so that each of its pixels is
/// made exactly as in a picture drawn whole; only what can reach its rows is sent.
/// </summary>
internal readonly record struct Band(int Bottom, int Top, int PictureHeight)
{
    // Culling is done on boxes in floating point: a pixel of room keeps a copy that grazes the edge.
    private const int MarginRows = 1;

    public int Rows => Top - Bottom;

    /// <summary>What turns the picture's clip space into one whose sides are this band's, to cull with.</summary>
    public Matrix4x4 Narrowing
    {
        get
        {
            // Rows map to clip space's y by y = 2 * row / height - 1; this takes the band's rows to [-1, 1].
            float low = 2f * (Bottom - MarginRows) / PictureHeight - 1, high = 2f * (Top + MarginRows) / PictureHeight - 1;
            var narrowing = Matrix4x4.Identity;
            (narrowing.M22, narrowing.M42) = (2 / (high - low), -(high + low) / (high - low));
            return narrowing;
        }
    }

    /// <summary>What sees only the copies that may reach its rows, in a view of that projection.</summary>
    public Frustum Culling(in Matrix4x4 toClip) => new(toClip * Narrowing);

    /// <summary>Splits a picture's rows into bands from the bottom up, each taking its share of them.</summary>
    /// <param name="shares">Each band's share, from the bottom up, which add up to one.</param>
    public static void Split(int height, ReadOnlySpan<float> shares, Span<Band> bands)
    {
        (int bottom, float below) = (0, 0);
        for (int i = 0; i < bands.Length; i++)
        {
            below += shares[i];
            int top = i == bands.Length - 1 ? height : Math.Clamp((int)MathF.Round(below * height), bottom, height);
            bands[i] = new Band(bottom, top, height);
            bottom = top;
        }
    }
}
