/*
 * Lays a dimmed, press-catching layer and a two-button panel over the game. Only the quit button
 * hands End an outcome, the engine's Quit; the stay button and the back key just mark the dialog
 * as over, for its owner to remove. The key is polled in Refresh, so it is noticed only while
 * Advance is being called.
 */
namespace WyrmArena.HostApp;

/// <summary>Asks whether to quit or stay; the back key means stay.</summary>
public sealed class ExitDialog : Overlay
{
    public const string QuitButton = "host_quitBtn";
    public const string StayButton = "host_stayBtn";

    private static readonly Vector2 ButtonSize = new(240, 96);

    private readonly InputRouter _input;
    private readonly SceneObject _panel;

    internal ExitDialog(GameEngine engine) : base("HostExit")
    {
        _input = engine.Input;
        Canvas.Object.Add(new UiImage { Color = Widgets.Dim, TakesPresses = true });
        _panel = Canvas.Object.Picture("dialog", 0, 40);
        _panel.Caption("要退出游戏吗？", 50, 0, -20, Widgets.Plum);
        _panel.Caption("小龙会在这里等你回来", 30, 0, -86, Widgets.Muted);
        AddButton("buttonRed", QuitButton, "退出", -130, () => End(engine.Quit));
        AddButton("buttonJade", StayButton, "继续游戏", 130, () => End());
        // Starts the panel at 0.85 of its size, which it would otherwise take only at the first
        // Advance.
        _panel.LocalScale = PopScale;
    }

    private protected override void Refresh()
    {
        _panel.LocalScale = PopScale;
        if (_input.WasPressed(Key.Back))
            End();
    }

    private void AddButton(string sprite, string name, string text, float x, Action clicked) =>
        _panel.Picture(sprite, x, -200, ButtonSize).Clickable(name, clicked).Caption(text, 36, 0, 4, Rgba.White).Outlined();
}
