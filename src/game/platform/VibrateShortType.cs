namespace WyrmArena.Platform;

/// <summary>The strengths of a short vibration.</summary>
public static class VibrateShortType
{
    public const string heavy = "heavy";
    public const string medium = "medium";
    public const string light = "light";
}
