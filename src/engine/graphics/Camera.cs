namespace WyrmArena.Engine.Graphics;

/// <summary>What a camera shows.</summary>
public enum CameraSubject
{
    /// <summary>Models and particles.</summary>
    World,

    /// <summary>The <see cref="WorldLabel"/>s, over the world.</summary>
    Labels,

    /// <summary>The canvases, which always face the screen wherever the camera stands.</summary>
    Interface,
}

/// <summary>A picture that a camera draws in place of the screen, sized in screen units.</summary>
public sealed class RenderTarget(Vector2 size)
{
    public Vector2 Size { get; } = size;
}

/// <summary>Looks along its object's forward direction.</summary>
public sealed class Camera : Component
{
    public CameraSubject Subject { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view in degrees; 0 makes the view orthographic.</summary>
    public float FieldOfView { get; set; }

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 1000;

    public Rgba Background { get; set; } = Rgba.Black;

    public RenderTarget? Target { get; set; }

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    /// <summary>Takes the view to clip space, where x and y run from −1 to 1 and depth from 0 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 size = Target?.Size ?? Screen.Size;
            float aspect = size.X / size.Y;
            return FieldOfView > 0
                ? Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far)
                : Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far);
        }
    }

    /// <summary>The screen point of a world point, with its distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        if (Subject == CameraSubject.Interface)
            return new Vector3(UiCanvas.WorldToScreen(point), 0);
        var inView = Vector3.Transform(point, View);
        var clip = Vector4.Transform(inView, Projection);
        return new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, inView.Z);
    }

    protected override void OnEnabled() => Object.Scene.CameraList.Add(this);

    protected override void OnDisabled() => Object.Scene.CameraList.Remove(this);
}
