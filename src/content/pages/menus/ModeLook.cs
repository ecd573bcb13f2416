using WyrmArena.Content.Kit;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>How a kind of match is presented on its card and on its entry page.</summary>
internal sealed record ModeLook(string Title, string Pitch, string Picture, string FigureIcon, string FigureCaption)
{
    public static readonly ModeLook Normal = new("限时模式", "限时吞噬成长，再与首领对决", "ModeUI/normal", Icons.Skull, "首领");
    public static readonly ModeLook Bounty = new("赏金模式", "满地都是金币，越大赏金越高", "ModeUI/bounty", Icons.Coin, "本周赏金");
    public static readonly ModeLook Endless = new("无尽模式", "没有时间限制，看你能长多大", "ModeUI/endless", Icons.Crown, "本周最高");
}
