/*
 * Stages one screenshot that sets the widgets of the kit side by side on a bare canvas. It ignores
 * the game it is given, so no menu or match is started behind them.
 */
using WyrmArena.Content.Kit;

namespace WyrmArena.Tools.Shots;

/// <summary>A sheet of the widget kit.</summary>
internal sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("kit", _ => Stage(UiCanvas.Create("canvas").Object))];

    private static void Stage(SceneObject canvas)
    {
        canvas.Block("ground", Theme.Jade).Stretched();
        canvas.Backdrop();
        canvas.Pill("coins", Icons.Coin).AtTopLeft(140, 60);
        canvas.Pill("gems", Icons.Gem).AtTopLeft(370, 60);
        // The dot is switched on by hand, through the child that was named in the same call.
        canvas.IconButton("settings", Icons.Gear, "设置", dotName: "dot").AtTopRight(80, 70).Child("dot").Active = true;
        canvas.IconButton("gift", Icons.Gift, "礼包", tone: Tone.Sky).AtTopRight(200, 70);
        canvas.TextButton("skip", "不，谢谢", onCream: false).AtBottom(0, 50);

        SceneObject panel = canvas.Panel("panel", "界面组件", 680, 1030).At(0, -50);
        panel.CloseButton("close");
        // Three buttons to a line, 206 apart and 90 down: i = 4 gives x = 1 * 206 - 206 = 0 and y
        // = 130 + 90 = 220.
        foreach ((int i, Tone tone) in Tone.All.Index())
            panel.Button("button", "开始游戏", tone, 196, 80).AtTop(i % 3 * 206 - 206, 130 + i / 3 * 90);
        panel.Button("advert", "免费领取", Tone.Jade, advert: true).AtTop(-140, 330);
        panel.Button("buy", "1200", width: 260, icon: Icons.Coin).AtTop(170, 330);
        panel.TextBox("field", 380).AtTop(-105, 440).Child<UiText>("typed").Text = "小龙";
        panel.TextButton("quiet", "放弃").AtTop(200, 440);
        panel.ProgressBar("bar", 590).AtTop(0, 520).Require<UiSlider>().Value = 0.6f;
        panel.Row("row", 290, 90).AtTop(-150, 600).Label("text", "普通的一行");
        panel.Row("lit", 290, 90, highlighted: true).AtTop(150, 600).Label("text", "高亮的一行");
        SceneObject well = panel.Well("well", 590, 300).AtBottom(0, 210);
        // Five avatars to a line: i = 12 is the third of the third line, at x = 2 * 112 + 70 = 294
        // and y = 2 * 94 + 56 = 244.
        for (int i = 0; i < 13; i++)
            well.Avatar("avatar", 90, picture: "Icon/Head/head" + i).AtTopLeft(i % 5 * 112 + 70, i / 5 * 94 + 56);
        well.Rays(size: 200).AtBottomRight(110, 50).Icon("prize", Icons.Coins, 90);
    }
}
