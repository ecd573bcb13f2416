using WyrmArena.Framework;

namespace LumoSDK;

/// <summary>The publisher SDK's toast: a panel with a line of text that shows for a moment.</summary>
public sealed class ToastMgr : SingletonComponent<ToastMgr>
{
    // Counted in frames, because a page may have stopped time before it asked for an advert.
    private const int ShownFrames = 2 * GameTime.FramesPerSecond;

    private int _framesLeft;

    public UiText? Text { get; set; }

    public SceneObject? Panel { get; set; }

    /// <summary>Runs when the panel has gone again.</summary>
    public Action? Result { get; set; }

    public void Show(string text) => Engine.Post(() =>
    {
        Panel?.Active = true;
        Text?.Text = text;
        _framesLeft = ShownFrames;
    });

    protected override void OnUpdate()
    {
        if (_framesLeft == 0 || --_framesLeft > 0)
            return;
        Panel?.Active = false;
        Result?.Invoke();
    }
}
