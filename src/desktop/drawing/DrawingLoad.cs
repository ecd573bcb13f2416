namespace WyrmArena.Desktop.Drawing;

/// <summary>What one picture asked of the driver: the world's triangles and draw calls, and the UI's graphics.</summary>
public readonly record struct DrawingLoad(int Triangles, int DrawCalls, int Graphics);

/// <summary>How long one picture's stages took, each waited for to its end.</summary>
public readonly record struct DrawingStages(double WorldMs, double UiMs, double ShowMs);
