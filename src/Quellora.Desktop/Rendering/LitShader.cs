using System.Numerics;
using Raylib_cs;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// The board's shader: meshes lit by one soft directional light with an ambient fill and
/// a gentle highlight. When it cannot be built (no GLSL 330), <see cref="IsAvailable"/> is false and
/// the pass falls back to Raylib's unlit shader.
/// </summary>
internal sealed class LitShader : IDisposable
{
    // Lighting is worked out per vertex: on a software renderer fragments are the expensive part,
    // and the board's flat faces under one far light look the same either way. The instanced variant
    // places each vertex by its instance's matrix; the merged one gets world-space vertices.
    private const string InstancedInputs = """
        in mat4 instanceTransform;
        vec3 WorldPosition() { return (instanceTransform * vec4(vertexPosition, 1.0)).xyz; }
        vec3 WorldNormal() { return normalize(mat3(instanceTransform) * vertexNormal); }
        """;

    private const string MergedInputs = """
        vec3 WorldPosition() { return vertexPosition; }
        vec3 WorldNormal() { return vertexNormal; }
        """;

    private const string VertexHead = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform float glossiness;
        uniform float unlit;
        out vec2 fragTexCoord;
        out vec3 fragLight;
        out vec3 fragHighlight;

        """;

    private const string VertexMain = """

        void main()
        {
            vec3 world = WorldPosition();
            vec3 n = WorldNormal();
            vec3 toLight = -lightDirection;
            // Wrapped diffuse: the light fades softly round the edges instead of cutting off.
            float diffuse = clamp((dot(n, toLight) + 0.35) / 1.35, 0.0, 1.0);
            vec3 toEye = normalize(viewPosition - world);
            // The highlight's 24th power by squaring: cheaper than pow, the same curve.
            float h = max(dot(n, normalize(toLight + toEye)), 0.0);
            float h2 = h * h;
            float h8 = h2 * h2 * h2 * h2;
            float highlight = h8 * h8 * h8 * glossiness;
            fragLight = mix(ambientColor + lightColor * diffuse, vec3(1.0), unlit);
            fragHighlight = lightColor * highlight * (1.0 - unlit);
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(world, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragLight;
        in vec3 fragHighlight;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            // No discard: it would turn off the early depth test that saves most of the work on a pile.
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse;
            finalColor = vec4(texel.rgb * fragLight + fragHighlight, texel.a);
        }
        """;

    private readonly int _lightDirection, _lightColor, _ambient, _viewPosition, _glossiness, _unlit;

    /// <param name="instanced">True for instanced draws (a matrix per instance), false for world-space vertices.</param>
    public LitShader(bool instanced)
    {
        Shader = Raylib.LoadShaderFromMemory(VertexHead + (instanced ? InstancedInputs : MergedInputs) + VertexMain, FragmentSource);
        IsAvailable = Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault() && Raylib.IsShaderValid(Shader);
        if (!IsAvailable) return;
        unsafe
        {
            // Instanced: the model matrix comes per instance. Merged: no model matrix at all.
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = instanced ? Raylib.GetShaderLocationAttrib(Shader, "instanceTransform") : -1;
        }
        _lightDirection = Raylib.GetShaderLocation(Shader, "lightDirection");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambientColor");
        _viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        _glossiness = Raylib.GetShaderLocation(Shader, "glossiness");
        _unlit = Raylib.GetShaderLocation(Shader, "unlit");
    }

    public Shader Shader { get; }
    public bool IsAvailable { get; }

    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient, Vector3 viewPosition)
    {
        Raylib.SetShaderValue(Shader, _lightDirection, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _lightColor, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambient, ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _viewPosition, viewPosition, ShaderUniformDataType.Vec3);
    }

    public void SetSurface(float glossiness, bool unlit)
    {
        Raylib.SetShaderValue(Shader, _glossiness, glossiness, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _unlit, unlit ? 1f : 0f, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        if (IsAvailable) Raylib.UnloadShader(Shader);
    }
}
