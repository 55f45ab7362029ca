using Raylib_cs;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// The two programs of the outline. The mask draws the object's own surface, nudged a hair towards
/// the eye when it is depth-tested so it is not lost against the object's own pixels (drawn through
/// other buffers, they may differ in the last bit). The fill pushes every vertex out along its
/// smoothed normal (the tangent attribute; the plain normal where that is zero) by a share of its
/// distance from the eye, so the ring is as thick on the screen near and far, and paints one colour.
/// </summary>
internal sealed class OutlineShader : IDisposable
{
    private const string MaskVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform float depthBias;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            gl_Position.z -= depthBias * gl_Position.w;
        }
        """;

    private const string MaskFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(0.0); }
        """;

    private const string FillVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexTangent;
        uniform mat4 matModel;
        uniform mat4 matView;
        uniform mat4 matProjection;
        uniform float extrusion;
        void main()
        {
            vec3 normal = dot(vertexTangent.xyz, vertexTangent.xyz) > 0.0 ? vertexTangent.xyz : vertexNormal;
            mat4 modelView = matView * matModel;
            vec4 eyeSpace = modelView * vec4(vertexPosition, 1.0);
            vec3 outward = normalize(mat3(modelView) * normal);
            eyeSpace.xyz += outward * (-eyeSpace.z * extrusion);
            gl_Position = matProjection * eyeSpace;
        }
        """;

    private const string FillFragment = """
        #version 330
        uniform vec4 outlineColor;
        out vec4 finalColor;
        void main() { finalColor = outlineColor; }
        """;

    private readonly int _depthBias, _extrusion, _color;

    public OutlineShader(bool fill)
    {
        Shader = fill ? Raylib.LoadShaderFromMemory(FillVertex, FillFragment) : Raylib.LoadShaderFromMemory(MaskVertex, MaskFragment);
        IsAvailable = Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault() && Raylib.IsShaderValid(Shader);
        if (!IsAvailable) return;
        _depthBias = Raylib.GetShaderLocation(Shader, "depthBias");
        _extrusion = Raylib.GetShaderLocation(Shader, "extrusion");
        _color = Raylib.GetShaderLocation(Shader, "outlineColor");
    }

    public Shader Shader { get; }
    public bool IsAvailable { get; }

    /// <summary>Mask: how far towards the eye its depth is moved, in depth-buffer units of the whole range (0 for none).</summary>
    public void SetDepthBias(float bias) => Raylib.SetShaderValue(Shader, _depthBias, bias, ShaderUniformDataType.Float);

    /// <summary>Fill: how far the surface is pushed out, as a share of the distance from the eye, and its colour.</summary>
    public void SetFill(float extrusion, System.Numerics.Vector4 color)
    {
        Raylib.SetShaderValue(Shader, _extrusion, extrusion, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _color, color, ShaderUniformDataType.Vec4);
    }

    public void Dispose()
    {
        if (IsAvailable) Raylib.UnloadShader(Shader);
    }
}
