/*
 * Builds tweens that write one property of their target, which is also their owner. Each is
 * already running when it is returned, and the caller may still change its ease, add actions or
 * hand it to a sequence. Unless told otherwise they ease out: at half the time, 0.5 * (2 - 0.5) =
 * 0.75 of the way is done.
 */
namespace WyrmArena.Engine.Tweens;

/// <summary>Ready-made tweens of objects and widgets, each of which ends with its target.</summary>
public static class Motions
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.Value(
            target, target, static target => target.Position, position, seconds, Vector3.Lerp,
            static (target, value) => target.Position = value);

    /// <summary>
    /// Only X is replaced, in the position as it stands in that frame, so changes made elsewhere to
    /// the other axes survive.
    /// </summary>
    public static Tween MoveLocalXTo(this SceneObject target, float x, float seconds) => Tween.Value(
        target, () => target.LocalPosition.X, x, seconds, float.Lerp,
        value => target.LocalPosition = target.LocalPosition with { X = value });

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.Value(
            target, target, static target => target.LocalScale, scale, seconds, Vector3.Lerp,
            static (target, value) => target.LocalScale = value);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns a widget clockwise about its own z axis, steadily and without end.</summary>
    public static Tween Spin(this SceneObject target, float secondsPerTurn) => Tween
        .Float(target, 0, -360, secondsPerTurn, roll => target.LocalRotation = Angles.Euler(0, 0, roll))
        .WithEase(Ease.Linear)
        .Looping();

    /// <summary>
    /// The start is read at the first update, so a slide placed later in a sequence sets out from
    /// where the earlier one ended.
    /// </summary>
    public static Tween SlideTo(this UiRect target, Vector2 anchoredPosition, float seconds) => Tween.Value(
        target, () => target.AnchoredPosition, anchoredPosition, seconds, Vector2.Lerp, value => target.AnchoredPosition = value);

    public static Tween ResizeTo(this UiRect target, Vector2 size, float seconds) =>
        Tween.Value(target, () => target.Size, size, seconds, Vector2.Lerp, value => target.Size = value);

    public static Tween TintTo(this UiGraphic target, Rgba color, float seconds) =>
        Tween.Value(target, () => target.Color, color, seconds, Rgba.Lerp, value => target.Color = value);

    /// <summary>Makes the group invisible now and fully opaque over the given time.</summary>
    public static Tween FadeIn(this OpacityGroup target, float seconds)
    {
        // Set here because the tween first writes when the runner next advances, and the old
        // opacity would stand until then.
        target.Opacity = 0;
        return Tween.Float(target, 0, 1, seconds, value => target.Opacity = value);
    }
}
