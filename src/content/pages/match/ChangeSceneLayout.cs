using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>The loading screen, as the scene-change page and as the cover that each scene keeps.</summary>
public static class ChangeSceneLayout
{
    private const float StillProgress = 0.7f;

    /// <summary>Builds the loading screen, with its bar standing still, over the whole of a parent.</summary>
    /// <param name="blocks">Whether it stops presses from reaching what lies under it.</param>
    public static SceneObject Cover(SceneObject parent, string name = "cover", bool blocks = true) =>
        Fill(parent.Group(name).Stretched(), blocks);

    internal static SceneObject Build() => Fill(Layout.Page<ChangeSceneUICtr>(), blocks: true);

    private static SceneObject Fill(SceneObject screen, bool blocks)
    {
        SceneObject background = screen.Image("cs_bg", Festivities.CurtainSprite);
        if (blocks)
            background.Blocking();
        SceneObject emblem = screen.Group("emblem").At(0, 130);
        emblem.Halo(size: 760);
        emblem.Avatar("face", 320);

        SceneObject frame = screen.Group("cs_bar2", 520, 120).At(0, -220);
        frame.OutlinedLabel("caption", "神龙正在赶来…", 36).At(0, 44).Tinted(Theme.Cream);
        frame.ProgressBar("cs_bar", 500, 40, Tone.Gold).At(0, -24).Require<UiSlider>().Value = StillProgress;
        return screen;
    }
}
