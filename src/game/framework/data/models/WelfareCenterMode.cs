namespace WyrmArena.Framework.Data;

/// <summary>When the daily share reward was last taken.</summary>
public sealed class WelfareCenterMode() : ModeBase(remote: false)
{
    public const string ShareTime = "ShareTime";

    public override string GetModeName() => nameof(WelfareCenterMode);
}
