namespace WyrmArena.Framework.UI;

/// <summary>An area that reports a drag step by step, and a pinch of two fingers.</summary>
public sealed class RotateComponent : TouchArea
{
    private const float SquaredPinchPerZoom = 50000;

    private Vector2 preTouchPos1;
    private Vector2 preTouchPos2;

    /// <summary>Gets a positive amount as the fingers close, and a negative one as they part.</summary>
    public event Action<float>? zoomEventHandle;

    public Vector2 PrePos => Origin;

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        Origin = pointer.Position;
    }

    protected override void OnUpdate() => ScaleCheck();

    private void ScaleCheck()
    {
        if (Engine.Input.Touches is not [Touch first, Touch second, ..])
            return;
        if (!first.Began && !second.Began)
        {
            if (!MovesOnThis(first) || !MovesOnThis(second))
                return;
            float before = Vector2.DistanceSquared(preTouchPos1, preTouchPos2);
            zoomEventHandle?.Invoke((before - Vector2.DistanceSquared(first.Position, second.Position)) / SquaredPinchPerZoom);
        }

        (preTouchPos1, preTouchPos2) = (first.Position, second.Position);
    }

    private bool MovesOnThis(Touch touch) => touch.Moved && Engine.Input.HitTest(touch.Position) == Object;
}
