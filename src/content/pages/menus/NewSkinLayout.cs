using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>The offer of a skin that was earned by playing.</summary>
internal static class NewSkinLayout
{
    private const float PortraitY = 90;

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<NewSkinUICtr>();
        page.Curtain();
        page.Confetti();
        SceneObject box = page.Group("ns_box").Stretched();
        box.Rays("gm_light", 860).At(0, PortraitY);
        box.Glow(Theme.Cream, 620).At(0, PortraitY);
        box.Ribbon("ribbon", "发现新皮肤", 520).At(0, 430);

        // The controller gives both pictures their natural size, so it is their parent that enlarges them.
        SceneObject portrait = box.Group("portrait").At(0, PortraitY);
        portrait.SetUniformScale(1.8f);
        portrait.Icon("ns_back", null, 256).Tinted(Theme.Night with { A = 0.3f }).At(4, -8);
        portrait.Icon("ns_skinImg", null, 256);

        box.OutlinedLabel("tips", "一条新的神龙想加入你！", 34, 640).At(0, -210);
        box.Button("ns_videoGetBtn", "免费领取", Tone.Jade, 400, 116, advert: true).At(0, -330);
        box.TextButton("ns_cancelBtn", "不用了，谢谢", onCream: false).At(0, -446);
        return page;
    }
}
