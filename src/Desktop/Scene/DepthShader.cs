using Raylib_cs;
using RlMaterial = Raylib_cs.Material;

namespace Podium.Desktop.Scene;

/// <summary>
/// Draws the distance from the camera instead of colour, for the water's depth image: instanced like the lit
/// shader, the distance along the view divided by the far plane, kept in two 8-bit channels (coarse, then fine),
/// so the water can tell how deep the pool floor lies under each of its pixels.
/// </summary>
internal sealed unsafe class DepthShader : IDisposable
{
    const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        // Past the places raylib gives its own vertex attributes, and the same in every instanced shader: a mesh keeps
        // each place's per-instance step from one shader to the next.
        layout(location = 6) in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform mat4 matView;
        out float viewDepth;
        void main()
        {
            mat4 model = instanceTransform;
            model[0][3] = 0.0;
            model[1][3] = 0.0;
            model[2][3] = 0.0;
            model[3][3] = 1.0;
            vec4 world = model * vec4(vertexPosition, 1.0);
            viewDepth = -(matView * world).z;
            gl_Position = mvp * world;
        }
        """;

    const string FragmentCode = """
        #version 330
        in float viewDepth;
        uniform float farClip;
        out vec4 finalColor;
        void main()
        {
            float d = clamp(viewDepth / farClip, 0.0, 1.0) * 255.0;
            finalColor = vec4(floor(d) / 255.0, fract(d), 0.0, 1.0);
        }
        """;

    readonly Shader shader;
    readonly int farLoc;

    public DepthShader()
    {
        shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        farLoc = Raylib.GetShaderLocation(shader, "farClip");
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = shader;
    }

    public RlMaterial Material;

    /// <summary>The far plane the distances are divided by, for the next draws.</summary>
    public void SetFar(float far) => Raylib.SetShaderValue(shader, farLoc, far, ShaderUniformDataType.Float);

    public void Dispose() => Raylib.UnloadMaterial(Material);
}
