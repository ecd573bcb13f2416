namespace WyrmArena.Framework.UI;

/// <summary>A wheel that is turned by dragging round its centre and springs back when let go.</summary>
public sealed class SteeringWheel : Component, IPressHandler, IDragHandler
{
    /// <summary>Gets the angle in whole turns, every frame.</summary>
    public event Action<float>? RotaHandler;

    public float MaxAngle { get; set; } = 270;

    /// <summary>The share of the way back that it springs in a frame.</summary>
    public float LerpAmount { get; set; } = 0.2f;

    public float Angle { get; private set; }

    public bool IsDrag { get; private set; }

    private UiRect UITransform => Object.Rect;

    private Vector2 PrePos { get; set; } = Vector2.UnitY;

    public void OnPointerDown(PointerEvent pointer) => (IsDrag, PrePos) = (true, pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => (IsDrag, PrePos) = (false, Vector2.UnitY);

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDrag)
            return;
        Vector2 centre = UITransform.ScreenCentre;
        (Vector2 from, Vector2 to) = (PrePos - centre, pointer.Position - centre);
        float side = from.X * to.Y - from.Y * to.X;
        if ((side > 0 && Angle <= MaxAngle) || (side < 0 && Angle >= -MaxAngle))
            TurnTo(Angle + float.RadiansToDegrees(MathF.Atan2(side, Vector2.Dot(from, to))));
        PrePos = pointer.Position;
    }

    protected override void OnUpdate()
    {
        if (!IsDrag)
            TurnTo(float.Lerp(Angle, 0, Math.Clamp(LerpAmount, 0, 1)));
        RotaHandler?.Invoke(Angle / 360);
    }

    private void TurnTo(float angle) => Object.LocalRotation = Angles.Euler(0, 0, Angle = angle);
}
