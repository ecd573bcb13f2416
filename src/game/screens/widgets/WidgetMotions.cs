namespace WyrmArena.Screens;

/// <summary>The little animations that several pages share.</summary>
public static class WidgetMotions
{
    /// <summary>How long the rays behind a prize take for one turn.</summary>
    public const float LightTurnSeconds = 10;

    private const float SlideInSeconds = 1;

    /// <summary>Swells to a scale and returns to 1, each way in the given time.</summary>
    public static Sequence Pulse(this SceneObject widget, Vector3 scale, float seconds) =>
        Tween.Sequence(widget).Then(widget.ScaleTo(scale, seconds)).Then(widget.ScaleTo(1, seconds));

    /// <summary>Flattens it now and lets it grow back to its full height.</summary>
    public static Tween Unfold(this SceneObject widget, float seconds)
    {
        widget.LocalScale = new Vector3(1, 0, 1);
        return widget.ScaleTo(1, seconds);
    }

    /// <summary>Shows a banner, slides it in from where the layout parked it and holds it there for a while.</summary>
    public static Sequence SlideIn(this SceneObject banner, float holdSeconds)
    {
        banner.Active = true;
        return Tween.Sequence(banner).Then(banner.MoveLocalXTo(0, SlideInSeconds)).Wait(holdSeconds);
    }
}
