namespace WyrmArena.Engine.UI;

/// <summary>Shows what a camera draws into its target, covering the rectangle and cropping what is left over.</summary>
public sealed class CameraView : UiGraphic
{
    public RenderTarget? Target { get; set; }
}
