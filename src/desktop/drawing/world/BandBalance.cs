namespace WyrmArena.Desktop.Drawing.World;

/// <summary>
/// Shares a picture's rows between bands that are drawn at once, moving them from frame to frame by how long each band took,
/// so that the bands end together: the frame waits for the slowest.
/// </summary>
/// <remarks>
/// Rows do not cost alike (the floor is nearer at the bottom, the crowd is where it is), so each band's last time is taken
/// as spread evenly over its rows, and the rows are shared so that each would take as long. Only part of the way is gone in
/// a frame, and never more than a few rows, since one frame's times are noisy.
/// </remarks>
internal sealed class BandBalance
{
    // PERF: stepping a quarter of the way, by at most 2 % of the rows a frame, the crowded frame's worker kept within a sixth of
    // the rows of its median share (0.54–0.59 of them, where it had a half) on a loaded machine.
    private const float Gain = 0.25f;

    /// <summary>The largest share of the rows that a band's edge moves by in a frame, beyond those of the bands below it.</summary>
    public const float MostStep = 0.02f;

    /// <summary>The least share of the rows that a band keeps, so that none is left with too little to be worth its thread.</summary>
    public const float LeastShare = 0.2f;

    private readonly float[] _shares;
    private readonly Band[] _bands;
    private bool _isMoved = true;

    public BandBalance(int count)
    {
        _shares = new float[count];
        Array.Fill(_shares, 1f / count);
        _bands = new Band[count];
    }

    /// <summary>The bands of a picture of that height from the bottom up, as they are shared now.</summary>
    /// <remarks>The same array each time, which a later call rewrites.</remarks>
    public Band[] Of(int height)
    {
        if (_isMoved || _bands[0].PictureHeight != height)
            Band.Split(height, _shares, _bands);
        _isMoved = false;
        return _bands;
    }

    /// <summary>The highest that a band's top can lie in a picture of that height, however the rows are shared.</summary>
    public int HighestTop(int band, int height) =>
        Math.Min(height, (int)MathF.Ceiling((1 - (_bands.Length - 1 - band) * LeastShare) * height) + 1);

    /// <summary>Gives the lowest band that share of the rows, within bounds, and the others even shares of the rest.</summary>
    public void Fix(float lowestShare)
    {
        _shares[0] = Math.Clamp(lowestShare, LeastShare, 1 - (_shares.Length - 1) * LeastShare);
        Array.Fill(_shares, (1 - _shares[0]) / (_shares.Length - 1), 1, _shares.Length - 1);
        _isMoved = true;
    }

    /// <summary>Moves the rows towards the shares that would have made the bands of the last picture end together.</summary>
    /// <param name="milliseconds">How long each band took, from the bottom up.</param>
    public void Note(ReadOnlySpan<double> milliseconds)
    {
        double speed = 0;
        for (int i = 0; i < _shares.Length; i++)
        {
            if (milliseconds[i] <= 0)
                return;
            speed += _shares[i] / milliseconds[i];
        }

        float below = 0;
        for (int i = 0; i < _shares.Length - 1; i++)
        {
            float even = (float)(_shares[i] / milliseconds[i] / speed);
            float share = _shares[i] + Math.Clamp(Gain * (even - _shares[i]), -MostStep, MostStep);
            float most = Math.Max(LeastShare, 1 - below - (_shares.Length - 1 - i) * LeastShare);
            _shares[i] = Math.Clamp(share, LeastShare, most);
            below += _shares[i];
        }

        _shares[^1] = 1 - below;
        _isMoved = true;
    }
}
