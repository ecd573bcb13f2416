/*
 * Turns one pointer's moves into calls on the handler interfaces of the components it pressed. The
 * constructor chooses the pressed object and the drag target once, from the first hit; later hits
 * only decide whether the pointer is still over the pressed object. Press comes first, then MoveTo
 * for each move, then Release.
 */
namespace WyrmArena.Engine.UI;

/// <summary>One pointer from its press to its release, and the widgets that it is talking to.</summary>
public sealed class Touch
{
    private const float DragThreshold = 10;

    private readonly Vector2 _pressPoint;
    private readonly SceneObject? _dragTarget;
    private SceneObject? _pressed;
    private bool _isOverPressed = true;
    private bool _dragging;

    internal Touch(int id, Vector2 point, SceneObject? hit)
    {
        (Id, Position, _pressPoint) = (id, point, point);
        // The nearest object with either interface wins, so handlers further up the tree hear
        // nothing.
        _pressed = Nearest(hit, static node => node.Get<IPressHandler>() is not null || node.Get<IClickHandler>() is not null);
        _dragTarget = Nearest(hit, static node => node.Get<IDragHandler>() is not null);
    }

    public int Id { get; }

    public Vector2 Position { get; private set; }

    /// <summary>Whether it went down in this frame.</summary>
    public bool Began { get; internal set; } = true;

    /// <summary>Whether it moved in this frame.</summary>
    public bool Moved { get; internal set; }

    internal static SceneObject? Nearest(SceneObject? node, Func<SceneObject, bool> test) =>
        node is null || test(node) ? node : Nearest(node.Parent, test);

    internal void Press() => Tell<IPressHandler>(_pressed, static (widget, e) => widget.OnPointerDown(e));

    internal void MoveTo(Vector2 point, SceneObject? hit)
    {
        // The step must be taken before Position is overwritten.
        Vector2 step = point - Position;
        (Position, Moved) = (point, true);
        if (_dragTarget is { IsShown: true })
            Drag(step);
        // Read after Drag, which may have cleared the pressed object; the exit message then
        // reaches nobody.
        bool wasOver = _isOverPressed;
        _isOverPressed = IsInPressed(hit);
        if (wasOver && !_isOverPressed)
            Tell<IPressHandler>(_pressed, static (widget, e) => widget.OnPointerExit(e));
    }

    /// <summary>Ends the press; with no object under the pointer, as when it is cancelled, nothing is clicked.</summary>
    internal void Release(SceneObject? hit)
    {
        Tell<IPressHandler>(_pressed, static (widget, e) => widget.OnPointerUp(e));
        if (IsInPressed(hit))
            Tell<IClickHandler>(_pressed, static (widget, e) => widget.OnClick(e));
        if (_dragging)
            Tell<IDragHandler>(_dragTarget, static (widget, e) => widget.OnDragEnd(e));
    }

    /// <summary>
    /// A hit on a descendant counts as being over the pressed object, so a button's label still
    /// clicks the button.
    /// </summary>
    private bool IsInPressed(SceneObject? hit) => hit is not null && (hit == _pressed || IsInPressed(hit.Parent));

    private void Drag(Vector2 step)
    {
        // Measured straight from the press point: a press at (0, 0) that reaches (6, 8) is exactly
        // 10 away and begins the drag. The first OnDrag carries only the latest step.
        if (!_dragging && Vector2.Distance(Position, _pressPoint) >= DragThreshold)
            BeginDrag();
        if (_dragging)
            Tell<IDragHandler>(_dragTarget, static (widget, e) => widget.OnDrag(e), step);
    }

    private void BeginDrag()
    {
        _dragging = true;
        // When one object handles both, it keeps its press and can still be clicked after the
        // drag. Otherwise the press ends here, and clearing the field stops Release from sending a
        // second OnPointerUp or a click.
        if (_pressed != _dragTarget)
        {
            Tell<IPressHandler>(_pressed, static (widget, e) => widget.OnPointerUp(e));
            _pressed = null;
        }

        Tell<IDragHandler>(_dragTarget, static (widget, e) => widget.OnDragBegin(e));
    }

    // A widget that was hidden meanwhile is told too, so that it still hears its press end.
    private void Tell<T>(SceneObject? target, Action<T, PointerEvent> message, Vector2 step = default)
    {
        var pointer = new PointerEvent(Id, Position, step);
        foreach (Component component in target is null ? [] : target.Components)
        {
            // Tested just before each call, so a component that an earlier handler disabled is
            // skipped.
            if (component is T widget && component.IsAlive && component.Enabled)
                Log.Guard((message, widget, pointer), static call => call.message(call.widget, call.pointer));
        }
    }
}
