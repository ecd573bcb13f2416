/*
 * Builds the mode selection page, with three cards stacked in one box that fades as a whole.
 * AddCard lays out a card from its ModeLook and returns it, and AddGate then puts an advert mark
 * and a lock cover on the bounty and endless cards. The normal card gets no gate. The gate must
 * come after the card is filled, because it looks up the button by name and its cover has to lie
 * on top.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>Mode selection: an illustrated card for each kind of match.</summary>
internal static class ModeLayout
{
    /// <summary>
    /// A card is 360 high, which leaves 16 between cards.
    /// </summary>
    private const float CardPitch = 376;

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<ModeUICtr>();
        page.Curtain();
        SceneObject box = page.Group("md_box").Stretched().Fading();
        box.Ribbon("ribbon", "选择模式").AtTop(0, 96);
        box.CloseButton("md_closeBtn").AtTopRight(70, 86);
        AddCard(box, 0, "md_Normal", ModeLook.Normal, "boss_level", "main_playNoramlBtn");
        AddGate(AddCard(box, 1, "md_Bounty", ModeLook.Bounty, "bounty_level", "main_playBountyBtn"), "main_playBountyBtn");
        AddGate(AddCard(box, 2, "md_Endless", ModeLook.Endless, "endless_level", "main_playEndlessBtn"), "main_playEndlessBtn");
        return page;
    }

    private static SceneObject AddCard(SceneObject box, int place, string name, ModeLook look, string figure, string button)
    {
        // Places 0, 1 and 2 are centred 350, 726 and 1102 below the top.
        SceneObject card = box.Card(name, 672, 360).AtTop(0, 350 + place * CardPitch);
        card.Illustration(look.Picture, 644).AtTop(0, 130);
        card.Label("title", look.Title, 36, 160).LeftAligned().AtBottomLeft(30, 82);
        card.Label("pitch", look.Pitch, 24, 400).Tinted(Theme.Muted).LeftAligned().AtBottomLeft(30, 40);
        // The icon ends at 235, just short of the figure, which starts at 242.
        card.Icon("figureIcon", look.FigureIcon, 38).AtBottomLeft(216, 82);
        card.Label(figure, "", 30, 160).Tinted(Theme.Red).LeftAligned().AtBottomLeft(242, 82);
        card.Button(button, "开始", Tone.Gold, 204, 86).AtBottomRight(124, 62);
        return card;
    }

    /// <summary>Adds a side mode's advert mark, and the cover that takes every press while it is locked.</summary>
    private static void AddGate(SceneObject card, string button)
    {
        // The name must be the one that AddCard was given for this card's button.
        card.Child(button).AdvertBadge().AtTopLeft(10, 12);
        SceneObject cover = card.Image("lock", "MainUI/card").Stretched().Tinted(Theme.Night with { A = 0.62f }).Blocking();
        cover.Icon("lockIcon", Icons.Lock, 104).AtTop(0, 104);
        cover.OutlinedLabel("locklab", "", 38).AtTop(0, 194);
    }
}
