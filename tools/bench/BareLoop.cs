using WyrmArena.Framework.Data;

namespace WyrmArena.Tools.Bench;

/// <summary>The yardstick for the logic: it only eases and turns a crowd's segments, on flat arrays.</summary>
internal sealed class BareLoop
{
    private const int Segments = ConfigCtr.AICount * ConfigCtr.MaxBodyCount;
    private const float Ease = 0.6f;

    private readonly Vector3[] _targets = [.. Enumerable.Range(0, Segments).Select(i => Angles.Direction(i) * (i % 200))];
    private readonly Vector3[] _positions = new Vector3[Segments];
    private readonly Quaternion[] _rotations = new Quaternion[Segments];
    private int _frame;

    public void Step()
    {
        // The targets keep moving, or the segments would arrive and have nowhere to turn.
        Vector3 drift = Angles.Direction(_frame++) * 40;
        for (int i = 0; i < Segments; i++)
        {
            Vector3 target = _targets[i] + drift;
            Vector3 way = target - (_positions[i] = Vector3.Lerp(_positions[i], target, Ease));
            _rotations[i] = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(way.X, way.Z));
        }
    }
}
