namespace WyrmArena.Engine.Loop;

/// <summary>Which way up the game wants its screen.</summary>
public enum Orientation
{
    Portrait,
    Landscape,
}

/// <summary>What the game asks of its screen; the window follows as far as a desktop can.</summary>
public sealed class DisplaySettings
{
    public int TargetFrameRate { get; set; } = GameTime.FramesPerSecond;

    public Orientation Orientation { get; set; }

    /// <summary>Whether the picture may flip over within its orientation.</summary>
    public bool FlipsWithDevice { get; set; }

    public bool KeepAwake { get; set; }

    public int Quality { get; set; }
}
