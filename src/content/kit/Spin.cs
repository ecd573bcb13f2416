namespace WyrmArena.Content.Kit;

/// <summary>Turns a decoration clockwise, whatever the time scale.</summary>
public sealed class Spin : Component
{
    private float _degrees;

    public float DegreesPerSecond { get; set; }

    protected override void OnUpdate()
    {
        _degrees = (_degrees + DegreesPerSecond / GameTime.FramesPerSecond) % 360;
        Object.Turned(-_degrees);
    }
}
