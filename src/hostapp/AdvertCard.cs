/*
 * Builds its picture once in the constructor, then redraws the moving parts from Age whenever the
 * host calls Advance. It ends in one of two ways: Refresh finds the time up and reports true, or
 * the close button reports false. Both go through End, so the callback runs once even if they
 * coincide. The card only marks itself as over; its owner removes the canvas.
 */
namespace WyrmArena.HostApp;

/// <summary>Stands in for a rewarded video: a full-screen card that counts down, and can be closed early for no reward.</summary>
public sealed class AdvertCard : Overlay
{
    public const string CloseButton = "host_closeBtn";
    public const float Seconds = 3;

    private const float RayDegreesPerSecond = 14;
    private const float BarWidth = 520;
    private const float BarHeight = 28;

    private readonly Action<bool> _ended;
    private readonly SceneObject _rays;
    private readonly SceneObject _television;
    private readonly UiRect _bar;
    private readonly UiText _countdown;

    /// <param name="ended">Told once whether the card was watched to its end.</param>
    internal AdvertCard(Action<bool> ended) : base("HostAdvert")
    {
        _ended = ended;
        SceneObject card = Canvas.Object.Picture("sky", 0, 0).Blocking();
        _rays = card.Picture("rays", 0, 200);
        _television = card.Picture("television", 0, 210);
        card.Picture("clouds", 0, -487);

        card.Picture("pill", -278, 590, new Vector2(132, 60)).Caption("广告", 30, 0, 0, Widgets.Gold);
        _countdown = card.Picture("pill", 108, 590, new Vector2(290, 60)).Caption("", 28, 0, 0, Rgba.White);
        card.Picture("close", 304, 590).Clickable(CloseButton, () => End(() => ended(false)));

        card.Caption("示例广告", 92, 0, -150, Widgets.Gold).Outlined();
        card.Caption("这里是广告位，不含真实广告", 34, 0, -242, Rgba.White).Outlined();

        SceneObject track = card.Picture("track", -44, -508, new Vector2(BarWidth + 12, BarHeight + 12));
        _bar = track.Picture("bar", -BarWidth / 2, 0).Rect;
        // With its pivot on the left edge, the bar stays put there and grows rightwards as its
        // width changes.
        _bar.Pivot = new Vector2(0, 0.5f);
        track.Picture("prize", BarWidth / 2 + 48, 10);
        card.Caption("看完即可领取奖励，提前关闭没有奖励", 28, 0, -590, Widgets.Plum);
        Refresh();
    }

    private protected override void Refresh()
    {
        float age = (float)Age;
        // Rounds up and stops at 1: it reads 3 at the start, 1 at 2.5 seconds, and still 1 once
        // the time is up.
        _countdown.Text = $"{Math.Max(1, Math.Ceiling(Seconds - Age))} 秒后获得奖励";
        // Grows from 28, as wide as it is high, to 520, passing 274 at 1.5 seconds; the cap holds
        // it there if a step overshoots.
        _bar.Size = new Vector2(float.Lerp(BarHeight, BarWidth, Math.Min(1, age / Seconds)), BarHeight);
        _rays.LocalRotation = Angles.Euler(0, 0, -age * RayDegreesPerSecond);
        _television.LocalScale = PopScale;
        _television.LocalRotation = Angles.Euler(0, 0, 2 * MathF.Sin(age * MathF.PI));
        if (Age >= Seconds)
            End(() => _ended(true));
    }
}
