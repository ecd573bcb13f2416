namespace WyrmArena.Framework.UI;

/// <summary>Relays a drag over a tagged area to its page, measured from a point that the kind of area chooses.</summary>
public abstract class TouchArea : Component, IPressHandler, IDragHandler
{
    public event Action<PointerEvent>? touchDownHandle;

    public event Action<PointerEvent>? touchUpHandle;

    public event Action<Vector2, PointerEvent>? touchMoveHandle;

    protected Vector2 Origin { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        Origin = pointer.Position;
        touchDownHandle?.Invoke(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Origin = Vector2.Zero;
        touchUpHandle?.Invoke(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer) => touchMoveHandle?.Invoke(pointer.Position - Origin, pointer);
}

/// <summary>An area that reports a drag as the offset from where the press began.</summary>
public sealed class RockerRotateComponent : TouchArea
{
    public Vector2 FirstPos => Origin;
}
