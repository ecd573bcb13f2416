using System.Runtime.InteropServices;
using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

// How the chain is built and how it grows in length and size.
public partial class SnakeRole
{
    private const float BulgeSecondsPerSegment = 0.06f;

    // What the bulge adds to the scale at its peak and at each step away from it.
    private static readonly float[] BulgeProfile = [0.9f, 0.6f, 0.2f];

    private long _lastBulgeFrame = -1;

    /// <summary>How much larger than its templates the snake has grown.</summary>
    public float AddScaleNum { get; private set; }

    public float Scale => 1 + AddScaleNum;

    public int MaxBodyCount { get; set; } = ConfigCtr.MaxBodyCount;

    public float MaxScaleNum { get; set; } = ConfigCtr.MaxScaleNum;

    public float bodyDistance { get; set; } = ConfigCtr.bodyDistance;

    public float BodyDistance => bodyDistance * Scale;

    public void AddLength(int count) => Grow(count, isScale: true);

    /// <summary>Grows before a match, while the snake is still shown at the size of its templates.</summary>
    public void OutAddLength(int count) => Grow(count, isScale: false);

    public void AddScale(float amount)
    {
        AddScaleValue(amount);
        ApplyScale();
    }

    /// <summary>Raises the scale without showing it yet.</summary>
    public void AddScaleValue(float amount) => AddScaleNum = MathF.Min(AddScaleNum + amount, MaxScaleNum);

    public void ApplyScale()
    {
        Object.SetUniformScale(Scale);
        ResetSegmentScales(_bodys.Count);
    }

    /// <summary>Sends a bulge down the chain.</summary>
    public void EatFood()
    {
        // A second bulge in the same frame would only lie on top of the first.
        if (_bodys.Count == 0 || _lastBulgeFrame == Engine.Time.Frame)
            return;
        _lastBulgeFrame = Engine.Time.Frame;
        int last = _bodys.Count - 1;
        Tween.Count(this, 0, last, _bodys.Count * BulgeSecondsPerSegment, (Role: this, Last: last), static (bulge, peak) =>
        {
            if (peak >= bulge.Last)
                bulge.Role.ResetSegmentScales(bulge.Role._bodys.Count);
            else
                bulge.Role.ShowBulge(peak);
        });
    }

    private void InitBody(int length, bool isScale)
    {
        SceneObject parent = Object;
        for (int i = 0; i < length; i++)
        {
            BodyType kind = i == length - 1 ? BodyType.Tail : BodyType.Body;
            SceneObject segment = CloneSegment(kind);
            Attach(segment, i, kind, parent, isScale);
            parent = segment;
        }

        IsBuilt = true;
        LoadComplete?.Invoke();
    }

    private void Grow(int count, bool isScale)
    {
        if (!IsBuilt || _bodys.Count >= MaxBodyCount)
            return;
        for (int i = 0; i < count; i++)
        {
            if (_bodys.Count == 0)
                Attach(CloneSegment(BodyType.Tail), 0, BodyType.Tail, Object, isScale);
            else
                GrowBeforeTail(isScale);
        }
    }

    // The new segment shares its index with the one before it, so it comes out of that one and the tail does not jump back.
    private void GrowBeforeTail(bool isScale)
    {
        SnakeBody tail = TakeLast();
        int count = _bodys.Count;
        (int index, SceneObject parent) = count > 1 ? (count - 1, _bodys[count - 2].Object) : (0, Object);
        SceneObject segment = CloneSegment(BodyType.Body);
        Attach(segment, index, count == 0 ? BodyType.Tail : BodyType.Body, parent, isScale);
        PlaceBehind(tail.Object, segment, isScale);
        (tail.Parent, tail.Index) = (segment, index + 1);
        AddLast(tail);
    }

    private SceneObject CloneSegment(BodyType kind)
    {
        SceneObject segment = (kind == BodyType.Tail ? SnakeTailTemplate : SnakeBodyTemplate)!.CloneRecycled();
        segment.Name = Object.Name;
        CreateChangeSkinBody(segment, kind);
        return segment;
    }

    private void Attach(SceneObject segment, int index, BodyType kind, SceneObject parent, bool isScale)
    {
        PlaceBehind(segment, parent, isScale);
        if (isScale)
            segment.SetUniformScale(Scale);
        SnakeBody body = segment.Require<SnakeBody>();
        body.Init(index, kind, Object, parent);
        AddLast(body);
    }

    private void PlaceBehind(SceneObject segment, SceneObject parent, bool isScale)
    {
        Vector3 forward = parent.Forward;
        segment.Position = parent.Position - forward * (isScale ? BodyDistance : bodyDistance);
        segment.Face(forward);
    }

    // The chain may have been cut since the bulge set out.
    private void ShowBulge(int peak)
    {
        if (_bodys.Count == 0)
            return;
        int reach = BulgeProfile.Length - 1;
        ResetSegmentScales(Math.Min(peak - reach, _bodys.Count));
        _links[Math.Min(peak, _links.Count - 1)].Segment.SetUniformScale(Scale + BulgeProfile[0]);
        for (int i = Math.Max(1, peak - reach); i <= peak + reach && i < _links.Count; i++)
            _links[i].Segment.SetUniformScale(Scale + BulgeProfile[Math.Abs(i - peak)]);
    }

    private void ResetSegmentScales(int count)
    {
        ReadOnlySpan<ChainLink> chain = CollectionsMarshal.AsSpan(_links);
        float scale = Scale;
        for (int i = 0; i < count; i++)
            chain[i].Segment.SetUniformScale(scale);
    }
}
