using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>A vertex and a fragment shader, linked. Setting a uniform applies to the shader in use.</summary>
internal sealed unsafe class Shader
{
    /// <summary>Covers the target with one triangle, and gives the fragment shader its place as <c>uv</c>.</summary>
    public const string WholeTarget = """
        out vec2 uv;
        void main() {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _locations = [];
    private uint _noVertices;

    public Shader(GL gl, string vertexSource, string fragmentSource)
    {
        (_gl, _program) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(_program)}");
        }
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => Set(name, value.ToVector().AsVector3());

    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>Runs a <see cref="WholeTarget"/> shader over a picture, whose texel size it gets as <c>texel</c>.</summary>
    /// <param name="within">Rectangles of pixels to which the target is confined; the whole of it if none are given.</param>
    public void Filter(Surface source, List<Rect>? within = null)
    {
        Use();
        Set("texel", Vector2.One / new Vector2(source.Width, source.Height));
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        _gl.BindVertexArray(_noVertices = _noVertices == 0 ? _gl.GenVertexArray() : _noVertices);
        if (within is null)
        {
            Draw();
            return;
        }

        foreach (var rect in within)
        {
            _gl.ScissorTo(rect);
            Draw();
        }

        _gl.Disable(EnableCap.ScissorTest);

        void Draw()
        {
            _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            DrawCounts.Add(triangles: 1);
        }
    }

    private int Locate(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_program, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader did not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }
}
