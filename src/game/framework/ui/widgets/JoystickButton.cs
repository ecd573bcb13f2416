namespace WyrmArena.Framework.UI;

/// <summary>
/// A floating joystick, whose base jumps to the finger; its object has an opacity group, and its parts are its children.
/// </summary>
public sealed class JoystickButton : Component, IPressHandler, IClickHandler, IDragHandler
{
    private OpacityGroup _canvasGroup = null!;
    private Vector2 _centerPosition;

    public event Action? onClick;

    /// <summary>Gets the local point of the release.</summary>
    public event Action<Vector2>? onUp;

    /// <summary>Gets the local point of the press.</summary>
    public event Action<Vector2>? onDown;

    /// <summary>Gets the knob's offset as a share of the radius, while it is dragged.</summary>
    public event Action<Vector2>? onAxis;

    /// <summary>What the joystick did last.</summary>
    public enum Status
    {
        Down = 0,
        Up = 1,
        Drag = 2,
        Reset = 3,
    }

    /// <summary>Where it rests; without one it is invisible while idle.</summary>
    public UiRect? normalPos { get; set; }

    public float normalAlpha { get; set; } = 0.5f;

    /// <summary>How far the knob travels from the base's centre.</summary>
    public float _radius { get; set; } = 50;

    /// <summary>The knob.</summary>
    public UiRect _handler { get; set; } = null!;

    /// <summary>The base.</summary>
    public UiRect _background { get; set; } = null!;

    public Status _currentState { get; private set; } = Status.Reset;

    public void OnPointerDown(PointerEvent pointer) => Report(Status.Down, pointer, onDown);

    public void OnPointerUp(PointerEvent pointer) => Report(Status.Up, pointer, onUp);

    public void OnDrag(PointerEvent pointer) => Report(Status.Drag, pointer, null);

    public void OnClick(PointerEvent pointer) => Press();

    public void OnClick() => onClick?.Invoke();

    public void Press()
    {
        if (IsRunning)
            OnClick();
    }

    public void UpdateAxis(Status status, Vector2 point)
    {
        _currentState = status;
        bool isIdle = status is Status.Up or Status.Reset;
        _canvasGroup.Opacity = !isIdle ? 1 : normalPos is null ? 0 : normalAlpha;
        if (isIdle)
            point = normalPos?.GetCenterLocalPosition() ?? _centerPosition;
        if (status != Status.Drag)
            _background.SetCenterLocalPosition(_centerPosition = point);

        Vector2 offset = point - _centerPosition;
        if (offset.Length() > _radius)
            offset = offset.Unit() * _radius;
        _handler.SetCenterLocalPosition(_centerPosition + offset);
        if (status == Status.Drag)
            onAxis?.Invoke(offset / _radius);
    }

    protected override void OnCreate() => _canvasGroup = Object.Require<OpacityGroup>();

    protected override void OnEnabled() => UpdateAxis(Status.Reset, Vector2.Zero);

    // A page wakes before it hangs under the canvas, so only now is the resting place known.
    protected override void OnFirstFrame() => UpdateAxis(Status.Reset, Vector2.Zero);

    protected override void OnDisabled() => UpdateAxis(Status.Reset, Vector2.Zero);

    private void Report(Status status, PointerEvent pointer, Action<Vector2>? listeners)
    {
        Vector2 point = Object.Rect.ScreenToLocal(pointer.Position);
        UpdateAxis(status, point);
        listeners?.Invoke(point);
    }
}
