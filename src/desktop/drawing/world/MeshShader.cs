/*
 * Builds one GL program from the embedded mesh.vert and mesh.frag, and sets its two matrices. The
 * constructor prepends the defines that tell one variant from another, compiles, links, and throws
 * with the driver's log if either step fails. PassPainter keeps one instance for each Kind it
 * meets, and calls Use when a batch needs another shader than the last.
 */
using Silk.NET.OpenGL;

namespace WyrmArena.Desktop.Drawing.World;

/// <summary>The shader program for one shading, with or without a texture.</summary>
internal sealed unsafe class MeshShader : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly int _toClip;
    private readonly int _toView;

    public MeshShader(GL gl, Kind kind)
    {
        (Shading shading, bool isTextured) = kind;
        (_gl, _program) = (gl, gl.CreateProgram());
        // GLSL wants #version ahead of other code, so the header leads the source; Shading.Glow
        // adds "#define GLOW".
        string header = $"#version 330 core\n#define {shading.ToString().ToUpperInvariant()}\n";
        if (isTextured)
            header += "#define TEXTURED\n";
        Attach(ShaderType.VertexShader, header + Source("mesh.vert"));
        Attach(ShaderType.FragmentShader, header + Source("mesh.frag"));
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"The {shading} shader does not link: {gl.GetProgramInfoLog(_program)}");
        (_toClip, _toView) = (gl.GetUniformLocation(_program, "toClip"), gl.GetUniformLocation(_program, "toView"));
    }

    /// <summary>A shading, and whether it reads a texture.</summary>
    public readonly record struct Kind(Shading Shading, bool IsTextured);

    public void Use(Matrix4x4 toView, Matrix4x4 toClip)
    {
        _gl.UseProgram(_program);
        // Passed untransposed, the row-major matrix is read by GL as columns, which suits a shader
        // that multiplies matrix by column vector.
        _gl.UniformMatrix4(_toView, 1, false, (float*)&toView);
        _gl.UniformMatrix4(_toClip, 1, false, (float*)&toClip);
    }

    public void Dispose() => _gl.DeleteProgram(_program);

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(MeshShader).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        uint shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"The {stage} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_program, shader);
        // This only marks the shader: GL keeps it while it is attached, so it goes with the
        // program.
        _gl.DeleteShader(shader);
    }
}
