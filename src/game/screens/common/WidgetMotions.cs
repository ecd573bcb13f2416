namespace WyrmArena.Screens;

/// <summary>The little animations that several pages share.</summary>
public static class WidgetMotions
{
    /// <summary>How long a page's panel takes to appear.</summary>
    public const float OpeningSeconds = 0.5f;

    /// <summary>How long the rays behind a prize take for one turn.</summary>
    public const float LightTurnSeconds = 10;

    private const float SlideInSeconds = 1;

    public static Tween FadeIn(this SceneObject panel) => panel.Require<OpacityGroup>().FadeIn(OpeningSeconds);

    /// <summary>Flattens it now and lets it grow back to its full height.</summary>
    public static Tween Unfold(this SceneObject widget, float seconds = OpeningSeconds) =>
        widget.GrowFrom(new Vector3(1, 0, 1), seconds);

    /// <summary>Gives it a scale now and lets it grow back to its full size.</summary>
    public static Tween GrowFrom(this SceneObject widget, Vector3 scale, float seconds = OpeningSeconds)
    {
        widget.LocalScale = scale;
        return widget.ScaleTo(1, seconds);
    }

    /// <summary>Swells and shrinks back once, each way in the given time.</summary>
    public static Sequence Pulse(this SceneObject widget, float peak, float seconds) =>
        Tween.Sequence(widget).Then(widget.ScaleTo(peak, seconds)).Then(widget.ScaleTo(1, seconds));

    /// <summary>Swells and shrinks back steadily and without end, each way in the given time.</summary>
    public static Tween Throb(this SceneObject widget, float peak, float seconds) => Tween.Sequence(widget)
        .Then(widget.ScaleTo(new Vector3(peak, peak, 1), seconds).WithEase(Ease.Linear))
        .Then(widget.ScaleTo(1, seconds).WithEase(Ease.Linear))
        .Looping();

    /// <summary>Draws the eye to a page's play button.</summary>
    public static Tween Beckon(this SceneObject button) => button.Throb(peak: 1.1f, seconds: 1);

    /// <summary>Hides it now and shows it after a wait.</summary>
    public static void ShowAfter(this SceneObject widget, float seconds)
    {
        widget.Active = false;
        Tween.Delay(widget, seconds, () => widget.Active = true);
    }

    /// <summary>Shows a banner, slides it in from where the layout parked it and holds it there for a while.</summary>
    public static Sequence SlideIn(this SceneObject banner, float holdSeconds)
    {
        banner.Active = true;
        return Tween.Sequence(banner).Then(banner.MoveLocalXTo(0, SlideInSeconds)).Wait(holdSeconds);
    }
}
