namespace WyrmArena.Engine.Scenes;

// The world is left-handed: y is up, +z is forward and +x is to its right. Angles are in degrees.
public sealed partial class SceneObject
{
    private Place _place = new() { Rotation = Quaternion.Identity, Scale = Vector3.One };
    private UiRect? _rect;

    /// <summary>The layout rectangle that every UI object has.</summary>
    public UiRect Rect => _rect ?? throw new InvalidOperationException($"\"{Name}\" is not a UI object.");

    public bool HasRect => _rect is not null;

    public Vector3 LocalPosition
    {
        get => _rect is null ? _place.Offset : _place.Offset + new Vector3(_rect.AnchorPoint, 0);
        set => _place.Offset = _rect is null ? value : value - new Vector3(_rect.AnchorPoint, 0);
    }

    public Quaternion LocalRotation
    {
        get => _place.Rotation;
        set => _place.Rotation = value;
    }

    public Vector3 LocalScale
    {
        get => _place.Scale;
        set => _place.Scale = value;
    }

    public Vector3 Position
    {
        get => Parent is null ? _place.Offset : Parent.ToWorld(LocalPosition);
        set
        {
            if (Parent is null)
                _place.Offset = value;
            else
                LocalPosition = Parent.ToLocal(value);
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>The world rotation as pitch (x), yaw (y) and roll (z).</summary>
    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
            (matrix.X, matrix.Y, matrix.Z) = (matrix.X * LocalScale.X, matrix.Y * LocalScale.Y, matrix.Z * LocalScale.Z);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The position measured from the anchors for a UI object, and from the parent's origin for any other.</summary>
    internal Vector3 Offset
    {
        get => _place.Offset;
        set => _place.Offset = value;
    }

    public void SetUniformScale(float scale) => LocalScale = new Vector3(scale);

    /// <summary>Turns about the vertical axis to head along a direction (+z for a zero one), keeping pitch and roll.</summary>
    public void Face(Vector3 direction)
    {
        Quaternion heading = Angles.Heading(direction);
        Quaternion current = Rotation;
        bool isUpright = current.X == 0 && current.Z == 0;
        Rotation = isUpright ? heading : heading * Angles.Euler(Angles.ToEuler(current) with { Y = 0 });
    }

    public void LookAt(Vector3 point)
    {
        Vector3 way = point - Position;
        float pitch = float.RadiansToDegrees(MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z)));
        EulerAngles = new Vector3(pitch, Angles.Yaw(way), 0);
    }

    public Vector3 ToWorld(Vector3 local)
    {
        Vector3 inParent = LocalPosition + Vector3.Transform(local * LocalScale, LocalRotation);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 world)
    {
        Vector3 inParent = Parent?.ToLocal(world) ?? world;
        return Unscale(Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)), LocalScale);
    }

    // A flattened axis has no inverse; everything on it maps to 0.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    /// <summary>The parent and the place in it, which moving things and the contact search read of thousands of objects.</summary>
    /// <remarks>
    /// PERF: the runtime lays a class's references out first and its structs last, so these would lie apart over two or three
    /// cache lines; in one struct they share one or two.
    /// </remarks>
    private struct Place
    {
        public SceneObject? Parent;

        /// <summary>Measured from the anchors for a UI object, and from the parent's origin for any other.</summary>
        public Vector3 Offset;
        public Quaternion Rotation;
        public Vector3 Scale;
    }
}
